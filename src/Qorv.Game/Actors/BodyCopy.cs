namespace Qorv.Game.Actors;

/// <summary>Dresses a bodiless actor, a mirror image or a double, in a copy of another actor's body.</summary>
internal static class BodyCopy
{
    private const string Body = "Pawn";
    private const string InnateOrnament = "GeniusObj";

    /// <summary>False when the wearer has a body already, which it keeps from one life to the next.</summary>
    public static bool TryDress(ControlBase wearer, ControlBase model)
    {
        if (wearer.Node.Child(Body) is not null || CopyChild(model, Body, wearer) is not { } body)
            return false;

        StripEffects(body.Child("EffectPart"));
        StripEffects(body.Child("EffectPartBack"));
        CopyChild(model, InnateOrnament, wearer);
        return true;
    }

    private static Node? CopyChild(ControlBase model, string name, ControlBase wearer)
    {
        if (model.Node.Child(name)?.Clone(wearer.Node) is not { } copy)
            return null;

        (copy.LocalPosition, copy.LocalScale) = (Vector2.Zero, Vector2.One);
        return copy;
    }

    // Copied effects belong to no buff and to no pool, so nothing else would ever take them off.
    private static void StripEffects(Node? layer)
    {
        if (layer is null)
            return;

        MyTools.RemoveEffectObj(layer);
        if (layer.Child("Bottom") is { } feet)
            MyTools.RemoveChild(feet);
    }
}
