namespace Qorv.Game.Framework;

/// <summary>The view of <see cref="LoadingUI"/>: a random picture, and a random partner that runs along the bar.</summary>
public sealed class LoadingUIDev : UIDevBase
{
    public Slider m_Slider = null!;
    public Label m_aTips = null!;
    public Picture m_BG = null!;
    public List<Sprite> ltSprite = [];
    public UiRect m_aFill = null!;

    /// <summary>Carries the partner; its x is 0 at the middle of the bar.</summary>
    public UiRect m_aCurSpriteAniParent = null!;

    /// <summary>How long the bar takes to fill.</summary>
    public float fAllTime = 1;

    private Node? m_aCurSpriteAni;
    private float fX;
    private float fTime;

    public override void Open()
    {
        base.Open();
        m_BG.Sprite = Chance.Pick(ltSprite);
        fTime = 0;
        DismissPartner();

        // There are no partners before the lobby has loaded the design data, as when the login scene opens this.
        if (AllSkillData.Instance.ltPetData is { Count: > 0 } partners)
            m_aCurSpriteAni = ResouceLoadManager.Instance.LoadObj(Chance.Pick(partners).AniPath, m_aCurSpriteAniParent.Node);
    }

    public override void Close()
    {
        base.Close();
        DismissPartner();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        fX = m_aFill.Width / 2;
    }

    protected override void OnEnabled() => fTime = 0;

    protected override void OnFrame()
    {
        fTime += Clock.FrameTime;
        m_Slider.Value = Maths.ClampToUnit(fTime / fAllTime);
        var runner = m_aCurSpriteAniParent.Node;
        runner.LocalPosition = runner.LocalPosition with { X = Maths.Lerp(-fX, fX, m_Slider.Value) };
    }

    private void DismissPartner()
    {
        // A scene's release makes the pool forget what is out, and this window outlives scenes.
        if (m_aCurSpriteAni is not null && Pool.Of(m_aCurSpriteAni) is not null)
            ResouceLoadManager.Instance.DestroyObj(m_aCurSpriteAni);
        else
            m_aCurSpriteAni?.Destroy();
        m_aCurSpriteAni = null;
    }
}
