using System.Reflection;

namespace Velmora.Playtest;

/// <summary>Counts what is alive at each visit of the map, and objects when that grows within one run of the game.</summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> EventsByType = [];

    private static readonly FieldInfo[] StaticEvents =
    [
        .. new[] { typeof(Runtime), typeof(VelmoraGame), typeof(LocalServices) }
            .SelectMany(member => member.Assembly.GetTypes())
            .SelectMany(type => EventFields(type, BindingFlags.Static)),
    ];

    // The slack is for what comes and goes by itself, such as the energy countdown and the home screen's scenery.
    private static readonly (string What, int Slack, Func<Runtime, int> Count)[] Counts =
    [
        ("nodes", 0, runtime => Roots(runtime).Sum(root => root.Subtree().Count)),
        ("tweens", 4, runtime => runtime.TweenCount),
        ("routines", 3, runtime => runtime.RoutineCount),
        ("subscriptions", 2, Subscriptions),
    ];

    private readonly Dictionary<string, int> _fewest = [];

    public void Take(Runtime runtime)
    {
        foreach (var (what, slack, count) in Counts)
        {
            int now = count(runtime);
            int fewest = _fewest[what] = Math.Min(now, _fewest.GetValueOrDefault(what, now));
            Finding.Unless(now <= fewest + slack, $"There are {now} {what} on the map, where an earlier visit had {fewest}.");
        }
    }

    private static Node[] Roots(Runtime runtime) => [Scenes.Root, runtime.Kept, runtime.Overlay];

    private static int Subscriptions(Runtime runtime)
    {
        var services = runtime.Services;
        object?[] others = [runtime.Host.Art, services.Mediation, services.MobileAds?.RewardedVideo];
        var owners = Roots(runtime).SelectMany(root => root.All<object>()).Concat(others.OfType<object>());

        // A level's stone gets its one listener only when its world is first shown, so an object's first does not count.
        return StaticEvents.Sum(field => Listeners(field, null))
            + owners.Sum(owner => EventsOf(owner.GetType()).Sum(field => Math.Max(0, Listeners(field, owner) - 1)));
    }

    private static int Listeners(FieldInfo field, object? owner) => (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0;

    private static FieldInfo[] EventsOf(Type? type) => type is null ? []
        : EventsByType.GetValueOrDefault(type)
            ?? (EventsByType[type] = [.. EventFields(type, BindingFlags.Instance), .. EventsOf(type.BaseType)]);

    private static IEnumerable<FieldInfo> EventFields(Type type, BindingFlags kind) =>
        type.GetEvents(Declared | kind).Select(declared => type.GetField(declared.Name, Declared | kind)).OfType<FieldInfo>();
}
