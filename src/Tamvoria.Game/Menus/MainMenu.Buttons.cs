using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Menus;

public sealed partial class MainMenu
{
    /// <summary>
    /// One entry of the menu's button table: it matches a tapped object named like its sprite, and
    /// with <see cref="isSelectLevel"/> chooses a level (or, on a subject page, the subject <see cref="scene"/>).
    /// </summary>
    public sealed class Buttons
    {
        public Sprite? sprite;
        public string? scene;
        public bool isSelectLevel;
    }
}
