namespace Qorv.Engine.Animation;

/// <summary>
/// Poses the figure in the <see cref="SpriteView"/> on its node, as the parameters and the figure's rig say. One looping state
/// always plays; a triggered action is added on top, so that the legs run on during an attack. Unknown names change nothing.
/// </summary>
public sealed class Puppet : Component
{
    private const float CrossFadeTime = 0.12f;
    private const float SlowestSpeed = 0.1f;

    public bool Unscaled;

    private readonly Dictionary<string, float> values = [];
    private readonly List<RigClip> triggered = [];
    private Channel state;
    private Channel action;
    private SpriteView? view;
    private Sprite? figure;
    private Rig? rig;

    /// <summary>The figure's pose, worked out once a frame however many cameras draw it.</summary>
    private Matrix3x2[] pose = [];
    private bool isPosed;

    /// <summary>The name of the looping clip that plays.</summary>
    public string? State => state.Clip?.Name;

    /// <summary>The name of the triggered clip that plays, if any.</summary>
    public string? Action => action.Clip?.Name;

    protected internal override FramePhase Phase => FramePhase.Late;

    public void Set(string name, bool value) => values[name] = value ? 1 : 0;

    public void Set(string name, int value) => values[name] = value;

    public void Set(string name, float value) => values[name] = value;

    /// <summary>Asks for the clip of that name. The request stands until no clip of a higher rank is in the way.</summary>
    public void Trigger(string name)
    {
        if (CurrentRig()?.Clips.GetValueOrDefault(name) is { IsState: false } clip && !triggered.Contains(clip))
            triggered.Add(clip);
    }

    /// <summary>Loads the rig of a figure that has changed, so that drawing it reads no more than its own state.</summary>
    internal void PrepareToDraw() => CurrentRig();

    /// <summary>Draws the view's figure in its present pose; false when it has no rig.</summary>
    internal bool TryDraw(DrawList list, in Matrix3x2 transform, Color tint, Blend blend)
    {
        if (CurrentRig() is not { } current)
            return false;

        if (!isPosed)
        {
            Span<BoneOffset> offsets = stackalloc BoneOffset[current.BoneCount];
            state.AddTo(offsets);
            action.AddTo(offsets);
            if (pose.Length != figure!.Parts.Count)
                pose = new Matrix3x2[figure.Parts.Count];
            current.Pose(figure, offsets, pose);
            isPosed = true;
        }

        list.Figure(figure!, pose, transform, tint, blend);
        return true;
    }

    protected override void OnEnabled()
    {
        values.Clear();
        Rewind();
    }

    protected override void OnFrame()
    {
        isPosed = false;
        if (CurrentRig() is not { } current)
            return;

        var frameTime = Unscaled ? Clock.UnscaledFrameTime : Clock.FrameTime;
        var wanted = WantedState(current);
        if (state.Clip != wanted)
            state.Play(wanted);
        PlayTriggered(wanted.Rank);
        state.Advance(frameTime, SpeedOf(wanted));
        action.Advance(frameTime, SpeedOf(action.Clip));
    }

    private Rig? CurrentRig()
    {
        view ??= Node.Get<SpriteView>();
        if (view?.Sprite != figure)
        {
            figure = view?.Sprite;
            rig = null; // Stays none if loading throws, so that a broken rig is told once.
            rig = Rig.Of(figure, Content.Library);
            Rewind();
        }

        return rig;
    }

    /// <summary>Back to the default state, at a random point of it so that a crowd does not breathe as one.</summary>
    private void Rewind()
    {
        isPosed = false;
        triggered.Clear();
        action = default;
        state = rig is null ? default : new Channel { Clip = rig.Clips[rig.States[^1]], Time = Chance.Cosmetic.Draw(0f, 1f) };
    }

    private RigClip WantedState(Rig current)
    {
        var rank = 0;
        while (rank < current.States.Length - 1 && values.GetValueOrDefault(current.States[rank]) == 0)
            rank++;
        return current.Clips[current.States[rank]];
    }

    private void PlayTriggered(int stateRank)
    {
        if (action.Clip?.Rank < stateRank)
            action.Play(null);

        for (var i = 0; i < triggered.Count; i++)
        {
            if (triggered[i].Rank < Math.Max(stateRank, action.Clip?.Rank ?? 0))
                continue;

            action.Play(triggered[i]);
            triggered.RemoveAt(i);
            return;
        }
    }

    private float SpeedOf(RigClip? clip) =>
        clip?.Speed is { } name && values.TryGetValue(name, out var speed) ? float.MaxNumber(speed, SlowestSpeed) : 1;

    /// <summary>The clip that plays, and the pose in which the one before it was cut off, which fades away.</summary>
    private struct Channel
    {
        public RigClip? Clip;

        /// <summary>As a share of the clip's length.</summary>
        public float Time;

        private RigClip? previous;
        private float previousTime;
        private float previousWeight;

        public void Play(RigClip? next)
        {
            (previous, previousTime, previousWeight) = (Clip, Time, Clip is null ? 0 : 1);
            (Clip, Time) = (next, 0);
        }

        public void Advance(float frameTime, float speed)
        {
            previousWeight = MathF.Max(0, previousWeight - frameTime * MathF.Max(1, speed) / CrossFadeTime);
            if (Clip is null)
                return;

            Time += frameTime * speed / Clip.Length;
            if (Clip.IsState)
                Time %= 1;
            else if (Time >= 1)
                Clip = null;
        }

        public readonly void AddTo(Span<BoneOffset> offsets)
        {
            Clip?.AddTo(offsets, Time, 1 - previousWeight);
            if (previousWeight > 0)
                previous?.AddTo(offsets, previousTime, previousWeight);
        }
    }
}
