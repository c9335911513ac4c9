// Global here and in every project that references this one.
global using com.quorvelgames.engine;
global using com.quorvelgames.engine.widgets;
global using System.Collections;
global using System.Numerics;
global using com.quorvelgames.engine.animation;
global using com.quorvelgames.engine.meshes;
global using com.quorvelgames.engine.rendering;
global using com.quorvelgames.engine.navigation;
global using com.quorvelgames.engine.content;
global using com.quorvelgames.engine.audio;
