using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Timing;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Menus;

/// <summary>
/// A page switcher over a list of pages: only the current page is active, and the next and previous
/// buttons show by the page number. A tap on either pulses it twice at once (the two pulses move in
/// step), playing the source's clip first and then the click.
/// </summary>
public sealed class NextPrev : Behaviour
{
    public List<SceneObject> pageContent = new();
    public SceneObject? spriteButtonNext;
    public SceneObject? spriteButtonPrev;

    /// <summary>The current page, from 1.</summary>
    public int intPages = 1;

    public AudioClip? audioClick;

    private readonly OnceLog _faults = new();

    public void OpenPage(int page)
    {
        for (int i = 0; i < pageContent.Count; i++)
        {
            pageContent[i].SetActive(i == page);
        }
    }

    protected override void Update()
    {
        if (spriteButtonNext is null || spriteButtonPrev is null)
        {
            _faults.Error(Log, $"NextPrev on '{Owner.Name}' needs a next and a previous button");
            return;
        }

        OpenPage(intPages - 1);
        if (intPages == pageContent.Count)
        {
            spriteButtonNext.SetActive(false);
            spriteButtonPrev.SetActive(true);
        }
        else
        {
            spriteButtonNext.SetActive(true);
            spriteButtonPrev.SetActive(intPages != 1);
        }

        SceneObject? objectUnderPointer = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (objectUnderPointer is null)
        {
            return;
        }

        int step;
        if (objectUnderPointer.Name == spriteButtonNext.Name)
        {
            step = 1;
        }
        else if (objectUnderPointer.Name == spriteButtonPrev.Name)
        {
            step = -1;
        }
        else
        {
            return;
        }

        if (!Runtime.Input.IsTapReleased)
        {
            return;
        }

        StartRoutine(Animate(objectUnderPointer, ButtonPulse.Factor, ButtonPulse.ShortDuration));
        intPages += step;
        if (Owner.GetComponent<AudioSource>() is { } source)
        {
            source.Clip = audioClick;
        }

        StartRoutine(Animate(objectUnderPointer, ButtonPulse.Factor, ButtonPulse.ShortDuration));
    }

    private IEnumerator<Wait> Animate(SceneObject button, float scaleFactor, float time)
    {
        Owner.GetComponent<AudioSource>()?.Play();
        IEnumerator<Wait> pulse = ButtonPulse.Animate(button, scaleFactor, time);
        while (pulse.MoveNext())
        {
            yield return pulse.Current;
        }
    }
}
