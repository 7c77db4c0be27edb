namespace Qorv.Game.Combat;

/// <summary>A marker for summons; it does nothing.</summary>
public class SummonBase : Component;
