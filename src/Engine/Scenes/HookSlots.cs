using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Which of the frame's lists a behaviour belongs in, and where it stands in each.</summary>
struct HookSlots(int wanted)
{
    static readonly Dictionary<Type, int> overridden = [];

    /// <summary>One more than the index in each list, so that 0 means "not listed".</summary>
    public InlineArray4<int> places;

    public static int OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var hooks))
            return hooks;

        const BindingFlags PROTECTED = BindingFlags.Instance | BindingFlags.NonPublic;
        ReadOnlySpan<string> names = ["OnStart", "OnFixedUpdate", "OnUpdate", "OnLateUpdate"];
        for (var i = 0; i < names.Length; i++)
        {
            if (type.GetMethod(names[i], PROTECTED, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour))
                hooks |= 1 << i;
        }
        return overridden[type] = hooks;
    }

    public readonly bool Wants(Hook hook) => (wanted & (1 << (int)hook)) != 0;

    public void MarkStarted() => wanted &= ~(1 << (int)Hook.Start);
}
