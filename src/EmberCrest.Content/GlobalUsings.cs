global using EmberCrest.Content;
global using EmberCrest.Content.FrontEnd.Travel;
global using EmberCrest.Content.UiKit;
