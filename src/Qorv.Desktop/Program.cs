/*
 * Hands the game's catalog and first scene to the desktop host, whose result becomes the process
 * exit code.
 */
using Qorv.Desktop;
using Qorv.Game;

return DesktopHost.Run(QorvGame.Catalog, QorvGame.FirstScene);
