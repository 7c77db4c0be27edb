namespace Qorv.Game.Actors;

/// <summary>A fighter of the hook mode, which throws the hook of its body.</summary>
public class GouFeiEnemyControl : EnemyControl
{
    public override void Init()
    {
        base.Init();
        m_aBulletAgs.m_aRouGouAgs = m_aPawn.m_aRouGouAgs;
    }
}
