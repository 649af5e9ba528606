namespace SlotKiosk.Engine;

/// <summary>
/// A burst of additive quads in its object's plane. It starts when its settings are given, steps on scaled time
/// in the routines phase, and destroys its object after the last particle died, so every effect ends by itself
/// (Count, EmitDuration and Lifetime are finite). Its random numbers are its own.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    private readonly List<Particle> mLive = new();
    private ParticleSettings mSettings = new();
    private Random mRandom = new(1);
    private Mesh? mMesh;
    private int mEmitted;
    private float mAge;
    private bool mPlaying;

    public int LiveCount => mLive.Count;
    public bool IsPlaying => mPlaying;

    /// <summary>Starts the effect; the object gets a renderer with an additive material for it.</summary>
    public void Play(ParticleSettings settings)
    {
        mSettings = settings with
        {
            Count = Math.Max(0, settings.Count),
            Lifetime = MathF.Max(0.01f, settings.Lifetime),
            EmitDuration = MathF.Max(0, settings.EmitDuration),
        };
        mRandom = new Random(settings.Seed);
        mLive.Clear();
        mEmitted = 0;
        mAge = 0;
        mPlaying = true;
        MeshFilter filter = GetComponent<MeshFilter>() ?? GameObject.AddComponent<MeshFilter>();
        mMesh = filter.Mesh;
        MeshRenderer renderer = GetComponent<MeshRenderer>() ?? GameObject.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Shader.Additive) { Name = "Particles", MainTexture = settings.Texture };
        Emit();
        Rebuild();
    }

    internal void Step(float dt)
    {
        if (!mPlaying)
            return;
        mAge += dt;
        for (int i = mLive.Count - 1; i >= 0; i--)
        {
            Particle p = mLive[i];
            p.Age += dt;
            if (p.Age >= mSettings.Lifetime)
            {
                mLive.RemoveAt(i);
                continue;
            }
            p.Velocity += new Vector2(0, mSettings.Gravity * dt);
            p.Position += p.Velocity * dt;
        }
        Emit();
        Rebuild();
        if (mEmitted >= mSettings.Count && mLive.Count == 0)
        {
            mPlaying = false;
            Destroy(GameObject);
        }
    }

    private void Emit()
    {
        int due = mSettings.EmitDuration <= 0 ? mSettings.Count
            : Math.Min(mSettings.Count, (int)MathF.Ceiling(mSettings.Count * mAge / mSettings.EmitDuration));
        for (; mEmitted < due; mEmitted++)
        {
            float angle = (mSettings.Direction + ((float)mRandom.NextDouble() - 0.5f) * mSettings.Spread) * Maths.Deg2Rad;
            float speed = mSettings.Speed * (0.5f + (float)mRandom.NextDouble() * 0.5f);
            mLive.Add(new Particle { Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed });
        }
    }

    private void Rebuild()
    {
        if (mMesh == null)
            return;
        int n = mLive.Count;
        var vertices = new Vector3[n * 4];
        var uv = new Vector2[n * 4];
        var colors = new Color[n * 4];
        var triangles = new int[n * 6];
        for (int i = 0; i < n; i++)
        {
            Particle p = mLive[i];
            float t = p.Age / mSettings.Lifetime;
            float half = (mSettings.StartSize + (mSettings.EndSize - mSettings.StartSize) * t) / 2f;
            Color c = Color.Lerp(mSettings.StartColor, mSettings.EndColor, t);
            int v = i * 4;
            vertices[v] = new Vector3(p.Position.X - half, p.Position.Y - half, 0);
            vertices[v + 1] = new Vector3(p.Position.X - half, p.Position.Y + half, 0);
            vertices[v + 2] = new Vector3(p.Position.X + half, p.Position.Y + half, 0);
            vertices[v + 3] = new Vector3(p.Position.X + half, p.Position.Y - half, 0);
            uv[v] = new Vector2(0, 0);
            uv[v + 1] = new Vector2(0, 1);
            uv[v + 2] = new Vector2(1, 1);
            uv[v + 3] = new Vector2(1, 0);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = c;
            int k = i * 6;
            (triangles[k], triangles[k + 1], triangles[k + 2]) = (v, v + 1, v + 2);
            (triangles[k + 3], triangles[k + 4], triangles[k + 5]) = (v, v + 2, v + 3);
        }
        mMesh.Replace(vertices, uv, colors, triangles);
    }

    private sealed class Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
