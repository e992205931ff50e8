using Tamvoria.Engine.Objects;

namespace Tamvoria.Game.Quiz;

/// <summary>Main buttons named in a list, found once at scene start and switched by activation.</summary>
internal static class MainButtonSwitch
{
    public static List<SceneObject?> Resolve(Behaviour panel, IEnumerable<string> names)
    {
        var found = new List<SceneObject?>();
        foreach (string name in names)
        {
            SceneObject? obj = panel.Find(name);
            if (obj is null)
            {
                panel.Log.Warning($"{panel.GetType().Name}: no main button named \"{name}\"");
            }

            found.Add(obj);
        }

        return found;
    }

    public static void SetActive(List<SceneObject?> buttons, bool on)
    {
        foreach (SceneObject? button in buttons)
        {
            button?.SetActive(on);
        }
    }
}
