// Global here and in every project that references this one.
global using com.quorvelgames.customdatatypes;
global using com.quorvelgames.libs;
global using com.quorvelgames.loca;
global using com.quorvelgames.logging;
global using com.quorvelgames.objectpool;
global using com.quorvelgames.sanitycheck;
global using com.quorvelgames.statemachine;
global using com.quorvelgames.statemachine.conditions;
global using com.quorvelgames.ui;
global using com.quorvelgames.util;
global using quorvel.config;
global using quorvel.datatypes;
global using quorvel.settings;
global using quorvel.ui;
global using quorvel.util;
global using quorvel.utils;
global using Timer = com.quorvelgames.util.Timer;
global using com.quorvelgames.sound;
