namespace Drollmark.Engine;

/// <summary>How particles are thrown and how they age. Pairs are the least and the most; lengths are in the emitter's units.</summary>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    /// <summary>How many come at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>Degrees from the emitter's x axis.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (0.7f, 1.1f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The rectangle around the emitter in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downwards.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Turns each one's x axis the way it travels.</summary>
    public bool FacesTravel { get; init; }

    public Curve SizeOverLife { get; init; } = new((0, 0.5f), (0.15f, 1, Ease.Out), (0.6f, 1), (1, 0, Ease.In));

    public Curve OpacityOverLife { get; init; } = new((0, 1));
}

/// <summary>Throws particles that, once thrown, no longer follow the emitter.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Destroys its object when the last particle has gone.</summary>
    public bool IsOneShot { get; init; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Style.Area);

    private float Unit => Math.Abs(Owner.WorldScale.Y);

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Play()
    {
        if (!IsPaused)
            Emit(Style.Burst);
        (IsEmitting, IsPaused) = (true, false);
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Pause() => IsPaused = true;

    public void Emit(int count)
    {
        var random = Rng.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var start = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Style.Area;
            var velocity = Maths.Direction(Pick(Style.Heading)) * Pick(Style.Speed);
            particles.Add(new Particle(Style.Pictures[random.Next(Style.Pictures.Length)], Pick(Style.Life), Pick(Style.Size), Pick(Style.Spin))
            {
                Position = Vector2.Transform(start, Owner.LocalToWorld),
                Velocity = Vector2.TransformNormal(velocity, Owner.LocalToWorld),
            });
        }

        float Pick((float Min, float Max) range) => random.Range(range.Min, range.Max);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        particles.Clear();
        (IsEmitting, IsPaused) = (false, false);
    }

    protected override void OnLateFrame()
    {
        if (IsPaused)
            return;
        var delta = Time.Delta;
        owed += IsEmitting ? Style.Rate * delta : 0;
        Emit((int)owed);
        owed %= 1;
        var (fall, drag) = (new Vector2(0, -Style.Gravity * Unit * delta), MathF.Exp(-Style.Drag * delta));
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + fall) * drag;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Life);
        if (IsOneShot && particles.Count == 0)
            Owner.Destroy();
    }

    internal override void Draw(Brush brush)
    {
        brush.UseWorldSpace(Owner.Position.Z);
        foreach (var particle in particles)
        {
            var share = particle.Age / particle.Life;
            var angle = Style.FacesTravel ? particle.Velocity.Angle : particle.Spin * (particle.Age + particle.Life);
            var placement = Matrix3x2.CreateScale(particle.Size * Style.SizeOverLife.Evaluate(share) * Unit / Sprite.StandardPixelsPerUnit)
                * Matrix3x2.CreateRotation(angle * Maths.DegToRad);
            brush.Draw(particle.Picture, placement with { Translation = particle.Position }, Style.OpacityOverLife.Evaluate(share), fleeting: true);
        }
    }

    private record struct Particle(Picture Picture, float Life, float Size, float Spin)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
