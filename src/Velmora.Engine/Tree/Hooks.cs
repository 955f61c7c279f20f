namespace Velmora.Engine;

/// <summary>What a started component has that the runtime calls in every frame.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Update = 1,
    Settle = 2,
}
