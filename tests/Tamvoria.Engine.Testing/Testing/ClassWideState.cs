using System.Reflection;
using System.Runtime.CompilerServices;
using Tamvoria.Engine.Runtime;

namespace Tamvoria.Engine.Testing;

/// <summary>
/// Restores every class-wide (static) field of the registered assemblies to its value when the
/// assembly was registered, which a test assembly does as it loads, before any test touches the game,
/// so each test can begin as a fresh process would. Arrays are copied, so a test that writes into one
/// does not leak into the next.
/// </summary>
public static class ClassWideState
{
    private static readonly Dictionary<FieldInfo, object?> s_initial = new();
    private static readonly HashSet<Assembly> s_registered = new();
    private static readonly Lock s_lock = new();

    public static void Register(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        lock (s_lock)
        {
            if (!s_registered.Add(assembly))
            {
                return;
            }

            foreach (Type type in assembly.GetTypes())
            {
                if (type.IsGenericTypeDefinition || type.GetCustomAttribute<CompilerGeneratedAttribute>() is not null)
                {
                    continue;
                }

                foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.IsLiteral || field.IsInitOnly || field.GetCustomAttribute<CompilerGeneratedAttribute>() is not null)
                    {
                        continue;
                    }

                    s_initial[field] = Copy(field.GetValue(null));
                }
            }
        }
    }

    public static IEnumerable<FieldInfo> Fields
    {
        get
        {
            lock (s_lock)
            {
                return s_initial.Keys.ToArray();
            }
        }
    }

    public static void Reset()
    {
        lock (s_lock)
        {
            foreach ((FieldInfo field, object? value) in s_initial)
            {
                field.SetValue(null, Copy(value));
            }
        }

        GameRuntime.Current = null;
    }

    private static object? Copy(object? value) => value is Array array ? array.Clone() : value;
}
