global using EmberCrest.Content;
global using EmberCrest.Content.UiKit;
