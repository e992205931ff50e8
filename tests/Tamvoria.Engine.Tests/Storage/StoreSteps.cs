using System.Globalization;
using Tamvoria.Engine.Storage;

namespace Tamvoria.Engine.Tests.Storage;

/// <summary>
/// Changes to a store written as short steps, so that tables of cases stay readable:
/// <c>a=7</c> sets an integer, <c>a='text'</c> sets a text, <c>-a</c> deletes the key.
/// </summary>
internal static class StoreSteps
{
    public static void Apply(PreferenceStore store, params string[] steps)
    {
        foreach (string step in steps)
        {
            if (step.StartsWith('-'))
            {
                store.DeleteKey(step[1..]);
                continue;
            }

            int equals = step.IndexOf('=', StringComparison.Ordinal);
            string key = step[..equals];
            string value = step[(equals + 1)..];
            if (value.StartsWith('\''))
            {
                store.SetString(key, value[1..^1]);
            }
            else
            {
                store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
            }
        }
    }
}
