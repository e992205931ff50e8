using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;

namespace Tamvoria.Game.LetterBoards;

/// <summary>
/// The board of vowel-mark pages. At the start it shows the first listed page and hides the others.
/// A released tap on "button_fatkha" or "button_kasroh" records the name of the first or the second
/// page in <see cref="selected"/>; a tap never changes which page is shown.
/// </summary>
public sealed class ButtonHarokat : Behaviour
{
    public const string FatkhaButton = "button_fatkha";
    public const string KasrohButton = "button_kasroh";

    public string[] gameObjectName = [];

    public string selected = string.Empty;

    protected override void Start()
    {
        if (gameObjectName.Length == 0)
        {
            Log.Warning($"{nameof(ButtonHarokat)} on '{Owner.Name}' lists no pages; nothing is shown or hidden");
            return;
        }

        openPage(gameObjectName[0]);
    }

    protected override void Update()
    {
        _ = Owner.Scene.MainCamera ?? throw new InvalidOperationException($"{nameof(ButtonHarokat)} on '{Owner.Name}' needs a main camera to take taps.");
        SceneObject? tapped = PointQuery.ObjectUnderPointer(Owner.Scene);
        if (tapped is null)
        {
            return;
        }

        // The tap is handled once for each listed page: with three pages a tap writes its object's
        // name three times, and with none it does nothing at all.
        for (int i = 0; i < gameObjectName.Length; i++)
        {
            if (!Runtime.Input.IsTapReleased)
            {
                continue;
            }

            if (tapped.Name == FatkhaButton)
            {
                selected = gameObjectName[0];
            }
            else if (tapped.Name == KasrohButton)
            {
                SelectSecondPage();
            }

            Log.Write(tapped.Name);
        }
    }

    private void openPage(string name)
    {
        foreach (string page in gameObjectName)
        {
            SceneObject? pageObject = Find(page);
            if (pageObject is null)
            {
                // Find sees active objects only, so this is a page that is missing or already hidden.
                Log.Warning($"{nameof(ButtonHarokat)} on '{Owner.Name}': no active page \"{page}\"; left as it is");
                continue;
            }

            if (page == name)
            {
                pageObject.SetActive(true);
                Log.Write("Active: " + page);
            }
            else
            {
                pageObject.SetActive(false);
                Log.Write("Deactive: " + page);
            }
        }
    }

    private void SelectSecondPage()
    {
        if (gameObjectName.Length < 2)
        {
            Log.Warning($"{nameof(ButtonHarokat)} on '{Owner.Name}': \"{KasrohButton}\" needs a second page; {nameof(selected)} stays \"{selected}\"");
            return;
        }

        selected = gameObjectName[1];
    }
}
