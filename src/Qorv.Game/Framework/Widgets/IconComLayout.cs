namespace Qorv.Game.Framework;

/// <summary>The icon slot that lists spawn.</summary>
internal static class IconComLayout
{
    [Template("Prefer/UI/IconCom")]
    private static Node Build() => Kit.IconSlot(parent: null, "IconCom", 128).Node;
}
