using System.Reflection;

namespace Orvane.Engine;

/// <summary>Marks a class that keeps process-wide state; it must have <c>static void ResetStatics()</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessStaticAttribute : Attribute;

public static class ProcessStatics
{
    /// <summary>Puts every marked class back to its start-of-process state (a restart in tests).</summary>
    public static void ResetAll()
    {
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic || !asm.GetName().Name!.StartsWith("Orvane", StringComparison.Ordinal)) continue;
            Type?[] types;
            try { types = asm.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types; }
            foreach (var t in types)
            {
                if (t is null || t.GetCustomAttribute<ProcessStaticAttribute>() is null) continue;
                var reset = t.GetMethod("ResetStatics", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                            ?? throw new InvalidOperationException($"{t.FullName} is marked [ProcessStatic] but has no ResetStatics()");
                reset.Invoke(null, null);
            }
        }
    }
}
