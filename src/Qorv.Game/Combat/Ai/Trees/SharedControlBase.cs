namespace Qorv.Game.Combat;

/// <summary>A tree variable that holds an actor.</summary>
public sealed class SharedControlBase : Shared<ControlBase?>
{
    public static implicit operator SharedControlBase(ControlBase? actor) => new() { Value = actor };

    public static new SharedControlBase From(string name) => new() { Name = name };
}
