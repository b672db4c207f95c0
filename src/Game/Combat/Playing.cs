namespace Vorlakia.Game.Combat;

/// <summary>Short ways to start an effect or an animation.</summary>
internal static class Playing
{
    public static void Play(this ParticleSystem[] effect)
    {
        foreach (var particles in effect)
            particles.Play();
    }

    /// <summary>Plays an effect again that plays whenever it is shown.</summary>
    public static void Restart(this GameObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>Plays an animation in place of all that is playing.</summary>
    public static void PlayOnly(this SkeletonAnimation anim, string name, bool loop = false, int track = 0)
    {
        anim.State.ClearTracks();
        anim.State.SetAnimation(track, name, loop);
    }

    /// <summary>Shows a banner and plays it from its first frame.</summary>
    public static void Show(this SkeletonAnimation banner, string animation)
    {
        banner.SetActive(true);
        banner.PlayOnly(animation);
        banner.State.Advance(0);
    }
}
