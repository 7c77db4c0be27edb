namespace Qorv.Engine.Drawing;

/// <summary>The sheets in which a camera draws the world, from the back to the front.</summary>
public enum DrawOrder
{
    Floor,

    /// <summary>What lies flat on the floor: warnings, puddles, auras.</summary>
    Ground,

    Walls,

    /// <summary>Bodies and props: the lower one stands, the further in front.</summary>
    Standing,

    Shots,
    Effects,
}

/// <summary>A visual that says in which sheet of the world it is drawn. Other visuals outside a canvas count as effects.</summary>
public abstract class WorldVisual : Visual
{
    public DrawOrder Order = DrawOrder.Standing;

    internal sealed override DrawOrder Sheet => Order;
}
