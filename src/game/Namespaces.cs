// Global here and in every project that references this one.
global using com.quorvelgames.balancing;
global using quorvel.balancing;
global using quorvel.game;
global using quorvel.boosts;
global using quorvel.shop;
global using com.quorvelgames.bravlet;
global using quorvel.app;
global using quorvel.conditions;
global using quorvel.quest;
global using quorvel.tutorial;
global using quorvel.context;
global using com.quorvelgames.vibration;
global using com.quorvelgames.ads;
global using com.quorvelgames.notification;
