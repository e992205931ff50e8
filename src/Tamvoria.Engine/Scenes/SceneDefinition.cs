namespace Tamvoria.Engine.Scenes;

/// <summary>A scene the game can load: its name, its place in the build order and how to build it.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<Scene> Build);
