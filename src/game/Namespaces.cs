// Global here and in every project that references this one.
global using com.quorvelgames.bravlet;
global using quorvel.app;
global using quorvel.conditions;
global using quorvel.context;
