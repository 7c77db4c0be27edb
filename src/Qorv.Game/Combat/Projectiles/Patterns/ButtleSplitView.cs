/*
 * Fires all its children within Init, using aimedAt both to count the shots and to keep an enemy
 * from being picked twice.
 */
namespace Qorv.Game.Combat;

/// <summary>Emits one child at the target and one at each of the firer's next nearest enemies.</summary>
public class ButtleSplitView : BulletAngleView
{
    public int SplitNum = 3;

    private readonly List<ControlBase> aimedAt = [];

    public override void Init()
    {
        if (m_aBulletBase is not { m_aEnemyControl: { } target, m_aControl: { } firer })
        {
            m_aBulletBase.DoDestroy();
            return;
        }

        nAllNum = SplitNum;
        StartTimer();
        SpwanBulletByAngle(fStartAngle);
        aimedAt.Add(target);
        // With SplitNum at 3, at most two more children follow, fewer when no further enemy is
        // found.
        while (aimedAt.Count < SplitNum
            && PlayerManager.Instance.GetNearEnemyExitListControlBase(firer, aimedAt, float.MaxValue) is { } next)
        {
            aimedAt.Add(next);
            SpwanBulletByAngle(AngleFromFirer(next));
        }

        aimedAt.Clear();
    }
}
