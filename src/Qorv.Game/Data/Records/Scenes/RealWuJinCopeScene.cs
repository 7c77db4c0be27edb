namespace Qorv.Game.Data;

/// <summary>The real-endless mode.</summary>
public sealed class RealWuJinCopeScene : CopeSceneData
{
    public float fw = 0.1f;

    /// <summary>Growth factors, each from the layer that is its key on.</summary>
    public List<KeyValue> ltUpScale = [];
}
