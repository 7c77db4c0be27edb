namespace Qorv.Game.Combat;

/// <summary>An AI that only shows its effect when the actor dies.</summary>
public sealed class CommonAICom : AIComBase;
