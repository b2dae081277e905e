global using EmberCrest.Content;
