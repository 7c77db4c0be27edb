namespace Qorv.Engine.Animation;

/// <summary>One movement of a <see cref="Rig"/>.</summary>
internal sealed class RigClip
{
    /// <summary>Seconds.</summary>
    public float Length = 1;

    /// <summary>The float parameter that scales the clip's speed, if any.</summary>
    public string? Speed = null;

    /// <summary>While the clip plays, triggers of clips with a lower rank wait.</summary>
    public int Rank = 0;

    /// <summary>By bone.</summary>
    public Dictionary<string, Track?> Moves = [];

    private Track?[] tracks = [];

    public string Name { get; private set; } = "";

    public bool IsState { get; private set; }

    public void Link(string name, bool isState, string[] bones) =>
        (Name, IsState, tracks) = (name, isState, [.. bones.Select(bone => Moves.GetValueOrDefault(bone))]);

    /// <summary>Adds the clip's offsets at a share of its length.</summary>
    public void AddTo(Span<BoneOffset> offsets, float time, float weight)
    {
        for (var bone = 0; bone < tracks.Length; bone++)
        {
            if (tracks[bone] is not { } track)
                continue;

            ref var offset = ref offsets[bone];
            offset.Shift += weight * new Vector2(track.X.At(time), track.Y.At(time));
            offset.Turn += weight * track.Turn.At(time);
            offset.Yaw += weight * Maths.WrapAngle(track.Yaw.At(time));
            offset.Stretch += weight * track.Stretch.At(time);
            offset.Grow += weight * track.Grow.At(time);
        }
    }

    /// <summary>The keys of one bone, spread evenly over the clip. Their units are those of <see cref="BoneOffset"/>.</summary>
    internal sealed class Track
    {
        public float[] X = [], Y = [], Turn = [], Yaw = [], Stretch = [], Grow = [];
    }
}
