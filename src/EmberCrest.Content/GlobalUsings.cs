global using EmberCrest.Content;
global using EmberCrest.Content.FrontEnd;
global using EmberCrest.Content.FrontEnd.Cinema;
global using EmberCrest.Content.FrontEnd.Menus;
global using EmberCrest.Content.FrontEnd.Travel;
global using EmberCrest.Content.Maps;
global using EmberCrest.Content.Terrain;
global using EmberCrest.Content.UiKit;
