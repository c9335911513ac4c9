namespace com.quorvelgames.engine.rendering;

/// <summary>Throws particles into the world or over the canvas. They stay behind when it moves and vanish with it.</summary>
public sealed class ParticleSystem : Renderer, ICanvasGraphic
{
    private readonly List<Particle> particles = [];
    private readonly List<ParticleSystem> family = [];
    private double clock;
    private double emitsUntil;
    private float owed;
    private bool burstIsDue;

    public required ParticleStyle Style { get; set; }
    public bool PlayOnEnable { get; init; }

    /// <summary>Counts a burst that has been started and appears with this frame.</summary>
    public int ParticleCount => particles.Count + (burstIsDue ? Style.Burst : 0);

    public bool IsEmitting => burstIsDue || (Style.Rate > 0 && clock < emitsUntil);

    /// <summary>Particles leave their object behind, so the system is never culled as a whole.</summary>
    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(1e5f));

    public bool IsAlive(bool withChildren = true) =>
        Family(withChildren).Exists(static system => system.IsEmitting || system.particles.Count > 0);

    /// <summary>Starts the burst and the steady stream; a system that is still emitting just goes on.</summary>
    public void Play(bool withChildren = true) => Family(withChildren).ForEach(static system => system.Begin());

    /// <summary>Ends the emission; the living particles finish their flight.</summary>
    public void Stop(bool withChildren = true) => Family(withChildren).ForEach(static system => system.End());

    /// <summary>Back to time zero: stopped, with no particles.</summary>
    public void Reset(bool withChildren = true) => Family(withChildren).ForEach(static system => system.Wipe());

    public void Restart(bool withChildren = true)
    {
        Reset(withChildren);
        Play(withChildren);
    }

    public void Emit(int count)
    {
        var room = Style.MostAlive - particles.Count;
        for (var i = 0; i < Math.Min(count, room); i++)
        {
            particles.Add(Runtime.Get<ParticleDice>().Roll(Style, clock, Object));
        }
    }

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        if (Style.Mesh is not { } mesh)
        {
            return;
        }

        foreach (var particle in particles)
        {
            var place = Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.AngleAt(clock));
            place = Matrix4x4.CreateScale(particle.SizeAt(clock)) * place;
            place.Translation = particle.PositionAt(clock, Style.Drag);
            if (list.Frustum.Sees(mesh.Bounds, place))
            {
                list.Add(mesh, place, particle.Color);
            }
        }
    }

    public void Paint(Painter painter)
    {
        if (Style.Sprite is not { } sprite)
        {
            return;
        }

        foreach (var particle in particles)
        {
            var centre = particle.PositionAt(clock, Style.Drag).AsVector2();
            var size = new Vector2(particle.SizeAt(clock));
            painter.DrawScreenSprite(sprite, centre, size, particle.AngleAt(clock), particle.Color * Tint);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    // Late, so that particles are born where the object has been put in this frame.
    protected override void OnLateUpdate()
    {
        if (particles.Count == 0 && !IsEmitting)
        {
            return;
        }

        if (clock < emitsUntil)
        {
            owed += Style.Rate * (float)Math.Min(Time.Delta, emitsUntil - clock);
        }

        clock += Time.Delta;
        RemoveDead();
        Emit((int)owed + (burstIsDue ? Style.Burst : 0));
        (owed, burstIsDue) = (owed % 1, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Wipe();
    }

    /// <summary>This system, or all that are active on its object and below.</summary>
    private List<ParticleSystem> Family(bool withChildren)
    {
        family.Clear();
        if (withChildren && Object.ActiveInHierarchy)
        {
            return Object.GetAllInChildren(into: family);
        }

        family.Add(this);
        return family;
    }

    private void Begin()
    {
        if (!IsEmitting)
        {
            (burstIsDue, emitsUntil) = (Style.Burst > 0, clock + Style.Duration);
        }
    }

    private void End() => (burstIsDue, emitsUntil) = (false, 0);

    private void Wipe()
    {
        End();
        particles.Clear();
        (clock, owed) = (0, 0);
    }

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (clock < particles[i].BornAt + particles[i].Lifetime)
            {
                particles[kept++] = particles[i];
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }
}
