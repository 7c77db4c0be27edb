namespace Qorv.Game.Framework;

/// <summary>Marks a rectangle that the tutorial's guide must not speak over while it is shown. See <see cref="Kit.KeptClear"/>.</summary>
public sealed class KeepClear : Component;
