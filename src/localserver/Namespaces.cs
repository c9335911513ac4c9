// Global here and in every project that references this one.
global using quorvel.localserver;
