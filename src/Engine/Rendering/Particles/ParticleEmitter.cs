/*
 * Play resets the state, gives the object a mesh filter and renderer, and emits what is due at age
 * zero. ParticleStepSystem then calls Step with the scaled frame time, which ages and moves the
 * live particles, lets Emit add those now due and has Rebuild turn the list into quads. The effect
 * ends once _emitted has reached Count and _live is empty.
 */
namespace SlotKiosk.Engine;

/// <summary>
/// A burst of additive quads in its object's plane. It starts when its settings are given, steps on scaled time
/// in the routines phase, and destroys its object after the last particle died, so every effect ends by itself
/// (Count, EmitDuration and Lifetime are finite). Its random numbers are its own.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    private readonly List<Particle> _live = new();
    private ParticleSettings _settings = new();
    private Random _random = new(1);
    private Mesh? _mesh;
    private int _emitted;
    private float _age;
    private bool _playing;

    public int LiveCount => _live.Count;
    public bool IsPlaying => _playing;

    /// <summary>Starts the effect; the object gets a renderer with an additive material for it.</summary>
    public void Play(ParticleSettings settings)
    {
        // The floor on Lifetime keeps Rebuild from dividing by zero; a Count of 0 ends the effect
        // on the first step.
        _settings = settings with
        {
            Count = Math.Max(0, settings.Count),
            Lifetime = MathF.Max(0.01f, settings.Lifetime),
            EmitDuration = MathF.Max(0, settings.EmitDuration),
        };
        _random = new Random(settings.Seed);
        _live.Clear();
        _emitted = 0;
        _age = 0;
        _playing = true;
        MeshFilter filter = GetComponent<MeshFilter>() ?? GameObject.AddComponent<MeshFilter>();
        // Mesh, unlike SharedMesh, creates an empty mesh when the filter has none, so Rebuild has
        // one to fill.
        _mesh = filter.Mesh;
        MeshRenderer renderer = GetComponent<MeshRenderer>() ?? GameObject.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Shader.Additive) { Name = "Particles", MainTexture = settings.Texture };
        Emit();
        Rebuild();
    }

    internal void Step(float dt)
    {
        if (!_playing)
            return;
        _age += dt;
        // Runs backwards so that RemoveAt does not make the loop skip a particle.
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            Particle p = _live[i];
            p.Age += dt;
            if (p.Age >= _settings.Lifetime)
            {
                _live.RemoveAt(i);
                continue;
            }
            p.Velocity += new Vector2(0, _settings.Gravity * dt);
            p.Position += p.Velocity * dt;
        }
        // Emitting after the move leaves new particles at the origin with age 0 for this frame.
        Emit();
        Rebuild();
        // An empty list alone is not the end: with a long EmitDuration, all particles may die
        // before the next is due.
        if (_emitted >= _settings.Count && _live.Count == 0)
        {
            _playing = false;
            Destroy(GameObject);
        }
    }

    private void Emit()
    {
        // Total that should have left by now: Count 30 over 2 seconds gives ceil(7.5) = 8 at age
        // 0.5, so with 3 already out, 5 more follow.
        int due = _settings.EmitDuration <= 0 ? _settings.Count
            : Math.Min(_settings.Count, (int)MathF.Ceiling(_settings.Count * _age / _settings.EmitDuration));
        for (; _emitted < due; _emitted++)
        {
            // Direction 90 with Spread 60 gives angles from 60 to 120 degrees; speed falls between
            // half and full Speed.
            float angle = (_settings.Direction + ((float)_random.NextDouble() - 0.5f) * _settings.Spread) * Maths.Deg2Rad;
            float speed = _settings.Speed * (0.5f + (float)_random.NextDouble() * 0.5f);
            _live.Add(new Particle { Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed });
        }
    }

    private void Rebuild()
    {
        if (_mesh == null)
            return;
        int n = _live.Count;
        // New arrays on each call, because Mesh.Replace keeps them without copying.
        var vertices = new Vector3[n * 4];
        var uv = new Vector2[n * 4];
        var colors = new Color[n * 4];
        var triangles = new int[n * 6];
        for (int i = 0; i < n; i++)
        {
            Particle p = _live[i];
            // Stays below 1 because Step has removed expired particles; sizes 16 to 4 at 0.5 give
            // 10, so half is 5.
            float t = p.Age / _settings.Lifetime;
            float half = (_settings.StartSize + (_settings.EndSize - _settings.StartSize) * t) / 2f;
            Color c = Color.Lerp(_settings.StartColor, _settings.EndColor, t);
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
        _mesh.Replace(vertices, uv, colors, triangles);
    }

    private sealed class Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
