// Global here and in every project that references this one.
global using com.quorvelgames.websocket;
global using com.quorvelgames.websocket.datagram;
global using com.quorvelgames.zarvine.serverV2;
global using com.quorvelgames.zarvine.serverV2.datagram;
global using com.quorvelgames.zarvine.serverV2.telemetry;
global using quorvel.messages;
global using quorvel.server;
global using quorvel.statemachine;
