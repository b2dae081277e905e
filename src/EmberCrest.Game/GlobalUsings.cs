global using BroadcastEventSystem;
global using EC_Constants;
global using EC_Enums;
global using EmberCrest.Game.Core;
global using EmberCrest.Game.Core.Collections;
global using FiniteStateMachine;
