namespace Qorv.Game.Combat;

/// <summary>The numbers of a carrier fan.</summary>
public class BulletCommoneAngleViewData
{
    /// <summary>Degrees between neighbours.</summary>
    public int nAngle;

    public float fDestoryTime;
}

/// <summary>A fan whose projectile and count come with the shot: the carrier of multishots and splits.</summary>
public class BulletCommonAngleView : BulletBaseView
{
    public BulletCommoneAngleViewData m_aData = new();
    public string? strObjPath;
    public bool bDestoryTime;
    public float fTime;

    /// <summary>The first child flies straight at the aim, and the others take turns right and left of it.</summary>
    public bool bNeedAngle;

    public override void Init()
    {
        var extent = m_aBulletBase.m_aBulletAgs?.m_aSkillDataExtent;
        if (extent is null)
            MyLog.LogAlways("这个技能没有传入m_aSkillDataExtent ", Node.Name, m_aBulletBase.nSkillSN);

        fTime = 0;
        nAllNum = extent?.nBulletCount ?? 1;
        strObjPath = extent?.m_aBaseSkillBulletPath;
        var count = bNeedAngle ? Math.Max(nAllNum, 1) : nAllNum;
        for (var i = 0; i < count; i++)
            SpwanBulletByAngle(fStartAngle + m_aData.nAngle * (bNeedAngle ? Alternating(i) : i - count * 0.5f));
    }

    public void SpwanBulletByAngle(float fA) => SpawBullet(strObjPath, Node.Position, fA);

    protected override void OnFrame()
    {
        if (RunsOut(ref fTime, m_aData.fDestoryTime))
            m_aBulletBase?.DoDestroy();
    }

    protected override void OnDisabled()
    {
        bDestoryTime = false;
        fTime = 0;
    }

    /// <summary>0, -1, 1, -2, 2 and so on.</summary>
    private static int Alternating(int index) => index % 2 == 0 ? index / 2 : -(index + 1) / 2;
}
