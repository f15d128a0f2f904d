/*
 * Checks how meshes are built in the background: the order in which waiting builds are taken, what
 * becomes of a failed one, and when a simpler form will do. Events hold chosen builds at a known
 * point, so the outcome does not depend on how fast the threads run.
 */
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Tests.Platform;

public class MeshTests
{
    [Fact]
    public void OfTheMeshesWaitingTheMostUrgentIsBuiltFirstAndOfEqualsTheFirstAskedFor()
    {
        using var begun = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var built = new List<string>();
        // This build occupies the builder until the gate opens. Waiting for begun ensures that it
        // has been taken up, so the requests after it line up and can be put in order by urgency.
        var blocker = new Mesh(() =>
        {
            begun.Set();
            gate.Wait();
            return Empty();
        });
        Mesh Recorded(string name) => new(() =>
        {
            // The builds run outside the test's own thread, so access to the list is locked.
            lock (built)
                built.Add(name);
            return Empty();
        });
        var (likely, shown, awaited, laterShown, movedUp) =
            (Recorded("likely"), Recorded("shown"), Recorded("awaited"), Recorded("later shown"), Recorded("moved up"));

        blocker.Request();
        begun.Wait();
        likely.Request(Urgency.Likely);
        movedUp.Request(Urgency.Likely);
        shown.Request();
        awaited.Request(Urgency.Awaited);
        laterShown.Request();
        // A second request with more urgency moves a waiting mesh forward, but behind awaited,
        // which reached that urgency first. This gives awaited, moved up, shown, later shown,
        // likely.
        movedUp.Request(Urgency.Awaited);
        gate.Set();

        // Asked for at the least urgency, they keep their places. Other games' builds may come between, and more urgent ones
        // before the likely one, which is waited for once the others are done.
        Mesh[] urgent = [awaited, movedUp, shown, laterShown];
        Assert.True(SpinWait.SpinUntil(() => urgent.All(mesh => mesh.Request(Urgency.Likely) is not null), TimeSpan.FromMinutes(1)));
        likely.Build();

        Assert.Equal(["awaited", "moved up", "shown", "later shown", "likely"], built);
    }

    [Fact]
    public void AFailedBuildThrowsWhereItsMeshIsAskedFor()
    {
        var broken = new Mesh(() => throw new InvalidOperationException("no form"));

        // The builder's own exception comes through with its message, and asking once more throws
        // again instead of returning a mesh that does not exist.
        Assert.Equal("no form", Assert.Throws<InvalidOperationException>(broken.Build).Message);
        Assert.Throws<InvalidOperationException>(() => broken.Request());
    }

    [Fact]
    public void BeforeItsFirstPictureASmallPictureWaitsOnlyForTheSimplerFormThatItWillDraw()
    {
        using var gate = new ManualResetEventSlim();
        var full = new Mesh(() =>
        {
            gate.Wait();
            return Empty();
        })
        {
            Simpler = new Mesh(Empty),
        };
        // At 76 pixels the picture is below the camera's limit of 100, so the simpler mesh is the
        // one it draws. The full mesh stays behind its gate throughout, and a wait for it would
        // run into the timeout.
        var portrait = new RenderTexture(76, 76);
        GameHarness.StartScene(() =>
        [
            new SceneObject("Camera").Add(new Camera(portrait) { SimplerMeshesUpTo = 100 }),
            full.Shown("Baby"),
            new SceneObject("Screen").And(new Canvas())
                .With(new SceneObject("Portrait", Place.At(0, 0, 76, 76)).And(new Image { Sprite = portrait })),
        ]);

        try
        {
            var screen = new ScreenList().Collect();
            Assert.True(SpinWait.SpinUntil(() => ModelReadiness.CanDrawWhole(screen), TimeSpan.FromMinutes(1)));
        }
        finally
        {
            // The gate opens even when the check fails, so a blocked build can end and does not
            // hold up the builds of other tests.
            gate.Set();
        }
    }

    private static MeshData Empty() => new([], []);
}
