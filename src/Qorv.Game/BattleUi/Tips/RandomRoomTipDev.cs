/*
 * Fills the rule card and returns it to its resting X on every reset, that is, when the view is
 * enabled and at each Init. The resting place is read once, on creation, from the layout.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="RandomRoomTipUILogic"/>.</summary>
public sealed class RandomRoomTipDev : AnnouncementDev
{
    /// <summary>Where the card rests.</summary>
    private float fX;

    public void Init(string strName, string strDes) => Show(strName, strDes);

    public override void Close()
    {
        CancelAllScheduled();
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        fX = m_aBG.Node.LocalPosition.X;
    }

    protected override void Reset()
    {
        base.Reset();
        // Only X is restored; Y keeps its current value.
        m_aBG.Node.LocalPosition = m_aBG.Node.LocalPosition with { X = fX };
    }
}
