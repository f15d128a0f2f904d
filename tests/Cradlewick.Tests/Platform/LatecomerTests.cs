/*
 * Checks that a camera can take its picture while one object's meshes are still being built. One
 * mesh is held back by a gate, a first shot is taken, and the same Shot is taken again once the
 * gate is open.
 */
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Tests.Platform;

public class LatecomerTests
{
    [Fact]
    public void APictureDoesNotWaitForALatecomerWhichThenAppearsWhole()
    {
        using var gate = new ManualResetEventSlim();
        var quick = new Mesh(() => new MeshData([], []));
        var slow = new Mesh(() =>
        {
            gate.Wait();
            return new MeshData([], []);
        });
        var camera = new Camera(new RenderTexture(8, 8));
        GameHarness.StartScene(() =>
        [
            new SceneObject("Camera").Add(camera),
            quick.Shown("Room"),
            new SceneObject("Child").And(new Latecomer()).With(quick.Shown("Hair"), slow.Shown("Body")),
        ]);
        var shot = new Shot();

        quick.Build();
        // The hair is already built, yet only the room is drawn: the child is left out as a whole
        // until its body is ready, and then all three meshes appear.
        var early = (shot.Take(camera), shot.Items.Length, shot.LacksLatecomers);
        gate.Set();
        slow.Build();

        Assert.Equal((true, 1, true), early);
        Assert.Equal((true, 3, false), (shot.Take(camera), shot.Items.Length, shot.LacksLatecomers));
    }
}
