/*
 * Loads every file with the sound clip extension through Content.Require, each in its own
 * findings.Examine call under its path.
 */
using Qorv.Engine.Sound;

namespace Qorv.Dev.Checks;

/// <summary>Every sound's description can be read.</summary>
public sealed class SoundCheck : ContentCheck
{
    public override string Name => "sounds";

    protected override void Examine(ContentFiles files, Findings findings)
    {
        foreach (var path in files.Paths(SoundClip.Extension))
            findings.Examine(path, () => Content.Require<SoundClip>(path));
    }
}
