namespace Tamvoria.Game.Menus;

public sealed partial class MainMenu
{
    /// <summary>The menu's pages.</summary>
    public enum State
    {
        MAIN_MENU = 0,
        SELECT_LESSON = 1,
        SELECT_LESSON_2 = 2,
        SELECT_LEVEL = 3,
    }
}
