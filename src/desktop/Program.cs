using Zentoro.Desktop;

return DesktopGame.Run(args, Zentoro.Content.GameContent.Register);
