/*
 * Builds the game content, runs the desktop host with it and exits with the host's result.
 */
using EmberCrest.Content;
using EmberCrest.Desktop;

return DesktopHost.Run(GameContent.Create(), args);
