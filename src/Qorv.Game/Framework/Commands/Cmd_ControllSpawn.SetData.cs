namespace Qorv.Game.Framework;

public sealed partial class Cmd_ControllSpawn
{
    /// <summary>Describes an actor that comes or goes. Tower defence announces no bosses: they march with the rest.</summary>
    public void SetData(bool _bSpawn, bool _bBoss, ControlBase aControlBase, bool _bFake)
    {
        bSpawn = _bSpawn;
        bBoss = _bBoss && PublicConst.m_eCurSceneType != T_CopeSceneType.E_TaFang;
        bFake = _bFake;
        nID = aControlBase.nID;
        m_eCamp = aControlBase.m_eCamp;
    }
}
