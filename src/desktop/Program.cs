/*
 * Runs the desktop game and exits with its result.
 */
using Zentoro.Desktop;

QuietRuntime.Restart(args);
// Gives 1 after a PlatformException, otherwise 0, even for --help.
return DesktopGame.Run(args, Zentoro.Content.GameContent.Register);
