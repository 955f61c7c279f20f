/*
 * Reports taps and lifecycle hooks as "node.hook" to the callback it was given, so that tests can
 * compare their order as text; without a callback it is a silent component to hang routines on.
 */
namespace Velmora.Tests;

/// <summary>Writes each hook that it meets into a diary.</summary>
internal sealed class Probe(Action<string>? note = null) : Component, ITapReceiver
{
    public Action? OnUpdate { get; set; }

    public void OnPointerClick() => Note("tap");

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update()
    {
        Note("update");
        OnUpdate?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => note?.Invoke($"{Node.Name}.{hook}");
}
