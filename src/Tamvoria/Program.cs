using Tamvoria.Desktop.Hosting;
using Tamvoria.Game.Scenes;

return DesktopHost.Run(args, GameScenes.RegisterAll, StartPresets.Apply);
