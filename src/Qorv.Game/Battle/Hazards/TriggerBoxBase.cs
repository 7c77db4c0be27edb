namespace Qorv.Game.Battle;

/// <summary>An area of a map that tells when the hero enters and leaves it.</summary>
public class TriggerBoxBase : Component
{
    private const string HeroTag = "Player";

    public Action<Node>? OnEnterEvent;
    public Action<Node>? OnExitEvent;

    protected override void OnAreaEntered(Shape other) => Report(OnEnterEvent, other.Node);

    protected override void OnAreaLeft(Shape other) => Report(OnExitEvent, other.Node);

    private static void Report(Action<Node>? listener, Node visitor)
    {
        if (visitor.Tag == HeroTag)
            listener?.Invoke(visitor);
    }
}
