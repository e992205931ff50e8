using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Menus;

public sealed partial class ButtonNextPrev
{
    /// <summary>A jump to <see cref="page"/> for any tapped object whose name contains the sprite's name.</summary>
    public sealed class Modes
    {
        public Sprite? mode;
        public int page;
    }
}
