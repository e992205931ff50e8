using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Menus;

public sealed partial class MainMenu
{
    /// <summary>The two sprites of one object of the scene, by the interface language.</summary>
    public sealed class SpritesMultilanguage
    {
        public string spriteName = string.Empty;
        public Sprite? spriteIndo;
        public Sprite? spriteEng;
    }
}
