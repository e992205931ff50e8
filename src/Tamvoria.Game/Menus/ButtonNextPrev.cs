using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.Menus;

/// <summary>
/// A page switcher over pages found by a name prefix: the shown page stands where it stood at the
/// start, the others are parked far off to the left, and "buttonNext" and "buttonPrev" are hidden by
/// a zero scale. The page number changes at the tap; the pages change once the sound has played, so
/// quick taps open their pages in turn.
/// </summary>
public sealed partial class ButtonNextPrev : Behaviour
{
    public const string NextName = "buttonNext";
    public const string PrevName = "buttonPrev";

    public static readonly Vector3 ParkedAt = new(-200f, 0f, 0f);
    public static readonly Vector3 ShownButtonScale = new(0.496836f, 0.496836f, 0f);

    public List<Buttons> button = new();
    public List<Modes> modes = new();

    /// <summary>The current page, from 1.</summary>
    public int currentPage = 1;

    public int maximumPage;
    public string gameobjectNamePrefix = string.Empty;

    private readonly OnceLog _faults = new();
    private List<Vector3> _positions = new();

    public void openPage(int index)
    {
        for (int n = 1; n <= maximumPage; n++)
        {
            if (FindOrReport(PageName(n)) is { } page)
            {
                page.Position = n == index ? _positions[index - 1] : ParkedAt;
            }

            if (index == 1)
            {
                SetScale(PrevName, Vector3.Zero);
                SetScale(NextName, ShownButtonScale);
            }
            else
            {
                SetScale(NextName, index == maximumPage ? Vector3.Zero : ShownButtonScale);
                SetScale(PrevName, ShownButtonScale);
            }
        }
    }

    protected override void Start()
    {
        _positions = new List<Vector3>(Math.Max(0, maximumPage));
        for (int n = 1; n <= maximumPage; n++)
        {
            _positions.Add(FindOrReport(PageName(n))?.Position ?? ParkedAt);
        }

        openPage(currentPage);
    }

    protected override void Update()
    {
        SceneObject? objectUnderPointer = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (objectUnderPointer is null)
        {
            return;
        }

        string name = objectUnderPointer.Name;
        bool released = Runtime.Input.IsTapReleased;
        foreach (Buttons entry in button)
        {
            if (released && entry.sprite is { } sprite && name == sprite.Name)
            {
                if (name == NextName && currentPage < maximumPage)
                {
                    currentPage++;
                }
                else if (name == PrevName && currentPage >= 2)
                {
                    currentPage--;
                }

                StartRoutine(playSoundThenOpenPage(currentPage));
            }

            foreach (Modes m in modes)
            {
                if (released && m.mode is { } mode && name.Contains(mode.Name, StringComparison.Ordinal))
                {
                    currentPage = m.page;
                    StartRoutine(playSoundThenOpenPage(currentPage));
                }
            }
        }
    }

    private IEnumerator<Wait> playSoundThenOpenPage(int index)
    {
        AudioSource? source = Owner.GetComponent<AudioSource>();
        source?.Play();
        yield return Wait.Seconds(source?.Clip?.Length ?? 0f);
        openPage(index);
    }

    private string PageName(int n) => gameobjectNamePrefix + n.ToString(CultureInfo.InvariantCulture);

    private void SetScale(string name, Vector3 scale)
    {
        if (FindOrReport(name) is { } target)
        {
            target.LocalScale = scale;
        }
    }

    private SceneObject? FindOrReport(string name)
    {
        SceneObject? found = Find(name);
        if (found is null)
        {
            _faults.Error(Log, $"ButtonNextPrev on '{Owner.Name}': no active object named \"{name}\"");
        }

        return found;
    }
}
