namespace quorvel.util;

/// <summary>Particle systems that are started together.</summary>
public sealed class ParticleSystemList : List<ParticleSystem>
{
    public void PlayAll(bool withChildren) => ForEach(system => system.Play(withChildren));
}
