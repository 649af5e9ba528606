/*
 * Checks who owns a renderer's material, and its bounds and drawing under scaling. Reading
 * Material gives the renderer a copy of its own, made on first access, while SharedMaterial hands
 * out the material in use without copying. A write through SharedMaterial therefore reaches every
 * renderer holding the same one, and a write through Material reaches one renderer only.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Rendering;

public class RendererTests
{
    [Fact]
    public void OwnMaterialIsACopyMadeOnceAndKept()
    {
        using HeadlessHost host = HostFactory.Empty();
        MeshRenderer a = Scenery.Quad("a", Vector3.Zero);
        MeshRenderer b = Scenery.Quad("b", Vector3.Zero);
        Material shared = a.SharedMaterial!;
        b.SharedMaterial = shared;

        // The first read makes the copy and puts it in place of the shared material, so from here
        // on SharedMaterial of this renderer returns the copy as well.
        Material own = a.Material!;
        own.Color = Color.Red;

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        // The red was written to the copy only, so the other renderer still sees white.
        Assert.Equal(Color.White, b.SharedMaterial!.Color);
    }

    [Fact]
    public void WritingASharedMaterialChangesEveryUser()
    {
        using HeadlessHost host = HostFactory.Empty();
        MeshRenderer a = Scenery.Quad("a", Vector3.Zero);
        MeshRenderer b = Scenery.Quad("b", Vector3.Zero);
        b.SharedMaterial = a.SharedMaterial;

        a.SharedMaterial!.Color = Color.Blue;

        Assert.Equal(Color.Blue, b.SharedMaterial!.Color);
    }

    [Fact]
    public void AfterTheCopyIsDestroyedAndTheSharedOnePutBackTheNextAccessCopiesAfresh()
    {
        using HeadlessHost host = HostFactory.Empty();
        MeshRenderer r = Scenery.Quad("a", Vector3.Zero);
        Material shared = r.SharedMaterial!;
        Material first = r.Material!;

        EngineObject.Destroy(first);
        // Once its copy is destroyed the renderer needs a living material again; putting the
        // shared one back must also make it forget the old copy, or the next read would return the
        // dead one.
        r.SharedMaterial = shared;
        Material second = r.Material!;

        Assert.NotSame(first, second);
        Assert.NotSame(shared, second);
    }

    [Fact]
    public void TheCopyIsFreedWithItsRenderer()
    {
        using HeadlessHost host = HostFactory.Empty();
        MeshRenderer r = Scenery.Quad("a", Vector3.Zero);
        Material own = r.Material!;

        EngineObject.Destroy(r.GameObject);
        // Only the game object was destroyed; the step lets that run through before the copy is
        // checked.
        host.Step();

        Assert.False(EngineObject.IsAlive(own));
    }

    [Fact]
    public void WorldBoundsFollowTheTransformAtOnce()
    {
        using HeadlessHost host = HostFactory.Empty();
        MeshRenderer r = Scenery.Quad("a", Vector3.Zero, size: 10);

        r.Transform.LocalPosition = new Vector3(100, 0, 0);
        r.Transform.LocalScale = new Vector3(-2, 3, 1);

        Assert.Equal(new Vector3(100, 0, 0), r.Bounds.Center);
        // The size is 10 x 2 and 10 x 3: a negative scale must not give a negative size. No step
        // lies between, so the bounds follow the transform when they are read.
        Assert.Equal(new Vector3(20, 30, 0), r.Bounds.Size);
    }

    [Fact]
    public void MirroredQuadsAreStillDrawn()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Scenery.Camera();
            // A scale of -1 in x turns the winding of the triangles round, so dropping back faces
            // would lose this quad.
            Scenery.Quad("mirrored", Vector3.Zero).Transform.LocalScale = new Vector3(-1, 1, 1);
        }, Scenery.Screen);
        host.Step();

        Assert.Equal(["mirrored"], Scenery.ScreenPaths(host));
    }
}
