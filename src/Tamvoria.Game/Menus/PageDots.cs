using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Menus;

/// <summary>A row of dots under a page switcher, the current page's dot marked.</summary>
public sealed class PageDots : Behaviour
{
    /// <summary>The page shown, counted from 1.</summary>
    public Func<int> currentPage = static () => 1;

    public List<SpriteRenderer> dots = new();
    public Sprite? current;
    public Sprite? other;

    protected override void Update()
    {
        int page = currentPage();
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].Sprite = i == page - 1 ? current : other;
        }
    }
}
