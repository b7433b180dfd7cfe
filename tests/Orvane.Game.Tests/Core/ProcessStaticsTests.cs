/*
 * Scans the game assembly by reflection for static state that could carry over from one simulated
 * process to the next. A class holding such state must be marked [ProcessStatic] and have a
 * ResetStatics method. Offenders are gathered first and reported together, so one run shows them
 * all.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Orvane.Engine;

namespace Orvane.Game.Tests.Core;

/// <summary>A restart in tests must put the game back to a fresh process, so all static state must be resettable.</summary>
public sealed class ProcessStaticsTests
{
    /// <summary>
    /// A readonly field of these types still has changeable contents. The match is on the exact
    /// generic type, so a field declared as an interface is not counted.
    /// </summary>
    static readonly Type[] MutableContainers =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(SortedDictionary<,>)];

    static bool IsMutableState(FieldInfo f)
    {
        // Constants cannot change and non-readonly fields can, so both are settled before the type
        // matters. A readonly int[] counts as mutable, a readonly string does not.
        if (f.IsLiteral) return false;
        if (!f.IsInitOnly) return true;
        var t = f.FieldType;
        return t.IsArray || (t.IsGenericType && MutableContainers.Contains(t.GetGenericTypeDefinition()));
    }

    [Fact]
    public void Every_game_class_with_mutable_static_state_is_reset_between_processes()
    {
        var offenders = new List<string>();
        foreach (var type in typeof(GameContent).Assembly.GetTypes())
        {
            // Classes generated for lambdas keep cached delegates in static fields and cannot be
            // marked by hand.
            if (type.GetCustomAttribute<CompilerGeneratedAttribute>() is not null) continue;
            if (type.GetCustomAttribute<ProcessStaticAttribute>() is not null)
            {
                // Only a static method without parameters that the class itself declares is
                // accepted.
                if (type.GetMethod("ResetStatics", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
                    offenders.Add($"{type.FullName} is marked [ProcessStatic] but has no static ResetStatics()");
                continue;
            }
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (IsMutableState(f)) offenders.Add($"{type.FullName}.{f.Name}");
        }
        Assert.True(offenders.Count == 0,
            "Mark these classes [ProcessStatic] with a static ResetStatics():\n" + string.Join("\n", offenders));
    }
}
