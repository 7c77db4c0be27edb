/*
 * Takes one card from tap to turned face. The tap goes out through OnButtonEvent, and the view
 * answers with SetData and then OpenFun, in that order, because the effect depends on the reward.
 * OpenFun leads to PlayEffect, PlayR and ShowOpenObj through scheduled delays. For a swap the view
 * calls PlayChange, SetData and ShowOpenObj itself, so no effect plays again.
 */
namespace Qorv.Game.BattleUi;

/// <summary>One card of the card flip. The best rewards shake first; most flare up before they turn.</summary>
public sealed class GetRewardSkillDev : Component
{
    public const string GoldEffect = "Prefer/Effect/UI/jinbidiaoluo/Effect_UI_jinbidiaoluo_001";
    public const string CommonEffect = QualityEffect + "putong";
    public const string RareEffect = QualityEffect + "xiyou";
    public const string EpicEffect = QualityEffect + "shishi";
    public const string LegendaryEffect = QualityEffect + "chuanshuo";
    /// <summary>
    /// CardFlipLayout gives ShakeTime and HalfTurn to the tweens too, which keeps them in step with
    /// the delays scheduled here.
    /// </summary>
    public const float ShakeTime = 1, EffectTime = 1, HalfTurn = 0.4f;

    private const string QualityEffect = "Prefer/Effect/UI/fanpai/biankuang/Effect_UI_biankuang_";
    private const string FlipSound = "Prefer/Sound/UI/cardflip", RareSound = "Prefer/Sound/UI/rare";
    private const float SwapButtonDelay = 1;

    /// <summary>
    /// Indexed by skill quality and by a pet debris SN's distance from PetDebris0SN, so the order
    /// matters.
    /// </summary>
    private static readonly string[] EffectsByQuality = [CommonEffect, RareEffect, EpicEffect, LegendaryEffect];

    public Action<GetRewardSkillDev>? OnButtonEvent;
    public Action<GetRewardSkillDev>? OnChangeButtonEvent;
    public LobbySkillButton m_aLobbySkillButton = null!;
    public VictoryItemCom m_aVictoryItemCom = null!;

    /// <summary>The card's back.</summary>
    public Node m_aClose = null!;

    /// <summary>Selects the card for the swap.</summary>
    public Node m_aChangeBtn = null!;

    // The tweens of the flip, the shake and the swap
    public TweenPlayer m_aTweenPlayer = null!;
    public TweenPlayer m_aShake = null!;
    public TweenPlayer m_aChangePlayer = null!;

    /// <summary>The layer that the lock's tip names.</summary>
    public int nLayer;

    public int m_nSN;
    public int nCardNum;
    /// <summary>
    /// SetData leaves this untouched for a reward that is not a skill, so check HoldsSkill before
    /// reading it.
    /// </summary>
    public SkillData? m_aSkillData;
    /// <summary>
    /// The view reads this to ignore a second tap, which would otherwise use up a pick.
    /// </summary>
    public bool bOpen;
    public bool m_bEffectOpen;

    private bool HoldsSkill => m_nSN >= PublicConst.SkillSNStart;

    /// <summary>
    /// PetDebris0SN + 2 gives index 2, EpicEffect. A skill quality outside the table gives null,
    /// and the card then turns without an effect.
    /// </summary>
    private string? Effect => m_nSN switch
    {
        PublicConst.JinbiKaSN => GoldEffect,
        PublicConst.HeroDebrisSN => LegendaryEffect,
        >= PublicConst.PetDebris0SN and <= PublicConst.PetDebris3SN => EffectsByQuality[m_nSN - PublicConst.PetDebris0SN],
        _ when HoldsSkill && m_aSkillData is { } skill => EffectsByQuality.ElementAtOrDefault((int)skill.m_eQuality),
        _ => null,
    };

    public void SetData(int nSN, int count)
    {
        (m_nSN, nCardNum) = (nSN, count);
        // Fills the matching face without showing it; ShowOpenObj does that at the edge of the
        // turn.
        if (!HoldsSkill)
        {
            m_aVictoryItemCom.SetData(nSN, count);
            return;
        }

        m_aSkillData = AllSkillData.Instance.GetSkillDataBySN(nSN);
        m_aLobbySkillButton.SetData(nSN, false);
    }

    /// <summary>Begins to turn the card, once.</summary>
    public void OpenFun()
    {
        if (m_bEffectOpen)
            return;

        bOpen = m_bEffectOpen = true;
        if (Effect != LegendaryEffect)
        {
            PlayEffect();
            return;
        }

        m_aShake.Play();
        // With a shake, the effect starts at 1, the turn at 2 and the face shows at 2.4.
        Schedule(PlayEffect, ShakeTime);
    }

    public void PlayEffect()
    {
        m_aShake.Stop();
        // A shake can stop off-centre, so the card is put back on its place.
        m_aShake.Node.LocalPosition = Vector2.Zero;
        if (Effect is not { } path)
        {
            PlayR();
        }
        else if (ResouceLoadManager.Instance.LoadObj(path, Node) is { } effect)
        {
            (effect.LocalPosition, effect.LocalScale) = (Vector2.Zero, Vector2.One);
            Schedule(PlayR, EffectTime);
        }
    }

    /// <summary>Flips the card.</summary>
    public void PlayR()
    {
        m_aLobbySkillButton.HideLock(false);
        m_aTweenPlayer.Play();
        AudioManager.Instance.PlaySound(Effect == LegendaryEffect ? RareSound : FlipSound);
        // The leaf is edge-on at 0.4, which hides the change of face. The turn ends at 0.8, before
        // the Choose button appears at 1.
        Schedule(ShowOpenObj, HalfTurn);
        Schedule(() => m_aChangeBtn.Active = true, SwapButtonDelay);
    }

    /// <summary>Turns the card edge-on, for its content to be swapped.</summary>
    public void PlayChange() => m_aChangePlayer.Play();

    /// <summary>Shows the face that suits the reward.</summary>
    public void ShowOpenObj() =>
        (m_aLobbySkillButton.Node.Active, m_aVictoryItemCom.Node.Active, m_aClose.Active) = (HoldsSkill, !HoldsSkill, false);

    /// <summary>For a template whose faces are drawn mirrored.</summary>
    public void OnChangeAniCallBack() => Node.Yaw = 180;

    /// <summary>
    /// Changes nothing here, since the view decides whether a pick is left.
    /// </summary>
    public void UseButtonOnClick() => OnButtonEvent?.Invoke(this);

    public void OnChangeButtonClick() => OnChangeButtonEvent?.Invoke(this);

    public void OnLockBtn() => Cmd_MidTips.Show(Localization.Format("IDS_Lobby_chuangguan_19", nLayer));
}
