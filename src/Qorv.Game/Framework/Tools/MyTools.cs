using System.Reflection;

namespace Qorv.Game.Framework;

/// <summary>Calculations and small rules that the whole game shares.</summary>
public static partial class MyTools
{
    private const float Epsilon = 0.001f;

    /// <summary>The children of a body on which effects hang.</summary>
    private static readonly string[] EffectHolders = ["CenterRot", "Center", "Top"];

    /// <summary>The identifier that was handed out last.</summary>
    public static int nID = 100;

    /// <summary>A new identifier for an actor, a skill or an item. None is used twice.</summary>
    public static int GetGeneralID() => ++nID;

    /// <summary>Milliseconds since the machine started, never negative.</summary>
    public static int TickCount() => Clock.TickCount & int.MaxValue;

    /// <summary>Stops at the end value, but runs on backwards for a negative factor.</summary>
    public static float Lerp(float f, float t, float fScale) => f + (t - f) * MathF.Min(fScale, 1);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 f, Vector2 t, float fScale) => f + (t - f) * MathF.Min(fScale, 1);

    /// <summary>The signed angle of a direction, in degrees from the right.</summary>
    public static float GetAngleByDir(Vector2 v) => v.Angle();

    /// <summary>The vector from one point to another; despite the name, no angle.</summary>
    public static Vector2 GetAngleByTwoPos(Vector2 from, Vector2 to) => to - from;

    /// <summary>The point at an angle on a circle round the origin.</summary>
    public static Vector2 GetPosByAngle(float fAngle, float fR) => Maths.Direction(fAngle) * fR;

    public static Vector2 WorldToLocalPointInRectangle(Vector2 vWorldPos) => UIManager.Instance.WorldToLocalPointInRectangle(vWorldPos);

    public static bool IsZero(float f) => MathF.Abs(f) <= Epsilon;

    /// <summary>Whether a number is negative or as good as zero.</summary>
    public static bool FloatLessZore(float fa) => fa < Epsilon;

    /// <summary>Draws an index by its weight. With nothing to draw from it is 0.</summary>
    public static int RandomFun(List<int> ltWeight) => IndexAt(ltWeight, Chance.Draw(0, ltWeight.Sum()));

    /// <inheritdoc cref="RandomFun(List{int})"/>
    public static int RandomFun(List<float> ltWeight) => IndexAt(ltWeight, Chance.Draw(0f, ltWeight.Sum()));

    /// <summary>Destroys a node's children for good, bypassing the pool.</summary>
    public static void RemoveChild(Node ta)
    {
        while (ta.Children is [var child, ..])
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>Strips a copied body of the effects that hung on its source.</summary>
    public static void RemoveEffectObj(Node aEffect)
    {
        foreach (var holder in EffectHolders.Select(aEffect.Child).OfType<Node>())
            RemoveChild(holder);
    }

    /// <summary>Copies an object and all that its fields hold. A field that cannot be copied keeps its constructor's value.</summary>
    public static T DeepCopyByReflection<T>(T obj)
    {
        if (obj is null or string or ValueType)
            return obj;
        if (obj is Array items)
            return (T)(object)DeepCopy(items);

        var copy = Activator.CreateInstance(obj.GetType())!;
        foreach (var field in obj.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            try
            {
                field.SetValue(copy, DeepCopyByReflection(field.GetValue(obj)));
            }
            catch (Exception exception) when (exception is MemberAccessException or TargetInvocationException)
            {
                // Its class cannot be made without arguments.
            }
        }

        return (T)copy;
    }

    private static Array DeepCopy(Array items)
    {
        var copy = (Array)items.Clone();
        for (var i = 0; copy.Rank == 1 && i < copy.Length; i++)
            copy.SetValue(DeepCopyByReflection(items.GetValue(i)), i);
        return copy;
    }

    /// <summary>The first index at which the running sum of the weights passes a point.</summary>
    private static int IndexAt<T>(List<T> weights, T point) where T : INumber<T>
    {
        var sum = T.Zero;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum > point)
                return i;
        }

        return 0;
    }
}
