// Global here and in every project that references this one.
global using com.quorvelgames.balancing;
global using quorvel.balancing;
global using quorvel.game;
global using quorvel.boosts;
global using quorvel.shop;
