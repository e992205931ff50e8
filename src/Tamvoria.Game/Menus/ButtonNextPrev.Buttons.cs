using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Menus;

public sealed partial class ButtonNextPrev
{
    /// <summary>A page button: it matches a tapped object named exactly like its sprite.</summary>
    public sealed class Buttons
    {
        public Sprite? sprite;
    }
}
