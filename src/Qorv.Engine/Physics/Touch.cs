using System.Runtime.CompilerServices;

namespace Qorv.Engine.Physics;

/// <summary>Two objects, in either order. However many shapes they have, they share one contact and one stay in an area.</summary>
internal readonly record struct Pairing(Node One, Node Other, bool IsArea)
{
    public Pairing(Shape one, Shape other) : this(one.Subject, other.Subject, one.IsTrigger || other.IsTrigger) { }

    public bool Equals(Pairing pairing) =>
        IsArea == pairing.IsArea && ((One == pairing.One && Other == pairing.Other) || (One == pairing.Other && Other == pairing.One));

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(One) + RuntimeHelpers.GetHashCode(Other);
}

/// <summary>A meeting that the search found and that waits to be told. The normal points toward the mover.</summary>
internal readonly record struct Meeting(MovingShape Mover, Shape Target, Impact Impact, Vector2 Point, int Order) : IComparable<Meeting>
{
    private readonly (int Mover, int Target) epochs = (Mover.Epoch, Target.Epoch);

    public bool StillHolds => epochs == (Mover.Epoch, Target.Epoch);

    public int CompareTo(Meeting other) =>
        Impact.Time == other.Impact.Time ? Order - other.Order : Impact.Time.CompareTo(other.Impact.Time);
}

/// <summary>A contact from its beginning to its end. The objects are reused.</summary>
internal sealed class Touch
{
    public Meeting Meeting { get; set; }

    public Pairing Pairing { get; set; }

    public bool IsOpen { get; set; }

    /// <summary>The last step in which the two still overlapped.</summary>
    public int LastSeen { get; set; }

    /// <summary>The mover was turned at a wall, so the next face that it heads into is a contact of its own.</summary>
    public bool Bounced { get; set; }

    /// <summary>Who was told of the beginning on the mover's side, and so is owed the end.</summary>
    public Node? MoverHearer { get; set; }

    public Node? TargetHearer { get; set; }

    /// <summary>Its places in the mover's and the target's <see cref="ShapeTouches"/>.</summary>
    public int MoverSlot { get; set; }

    public int TargetSlot { get; set; }

    public Contact ForMover => new(Pairing.Other, Meeting.Target, Meeting.Point, Meeting.Impact.Normal);

    public Contact ForTarget => new(Pairing.One, Meeting.Mover, Meeting.Point, -Meeting.Impact.Normal);
}
