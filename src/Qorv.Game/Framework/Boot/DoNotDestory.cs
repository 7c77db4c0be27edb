namespace Qorv.Game.Framework;

/// <summary>Lets its node outlive scene loads.</summary>
public sealed class DoNotDestory : Component
{
    protected override void OnStarted() => Scene.Keep(Node);
}
