using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Timing;

namespace Tamvoria.Game.Menus;

/// <summary>
/// A way back to the main menu from a scene that has none of its own: its back button, or the back
/// key with nothing under the pointer. The click plays first when there is one.
/// </summary>
public sealed class BackToMainMenu : Behaviour
{
    public const string ButtonName = "button_back_menu";

    public AudioClip? clickSound;

    private bool _leaving;

    protected override void Update()
    {
        if (_leaving)
        {
            return;
        }

        SceneObject? under = PointQuery.ObjectUnderPointer(Owner.Scene);
        bool tapped = under?.Name == ButtonName && Runtime.Input.IsTapReleased;
        if (tapped || (under is null && Runtime.Input.BackPressed))
        {
            _leaving = true;
            StartRoutine(ClickThenLeave());
        }
    }

    private IEnumerator<Wait> ClickThenLeave()
    {
        AudioSource? source = Owner.GetComponent<AudioSource>();
        if (source is not null && clickSound is not null)
        {
            source.Clip = clickSound;
            source.Play();
            yield return Wait.Seconds(clickSound.Length);
        }

        Runtime.Scenes.Load("main menu");
    }
}
