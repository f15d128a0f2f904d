/*
 * Samples the actions, the idles and the twirl over time and checks that neither arm enters the
 * body, at three belly sizes. For each sampled pose, Clearances puts the skeleton into it and
 * yields the gap left at four points of each arm, and the query gathers those that are not above
 * zero.
 */
using Cradlewick.Scenes.People;

namespace Cradlewick.Tests.Scenes.People;

public sealed class MoveTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void NoArmPassesThroughTheBody(float belly)
    {
        var skeleton = new Skeleton(Physique.Woman, WomanBody.Girth);
        var moves = Actions.All.Select(action => (Name: $"{action.Key}", Move: action.Value))
            .Concat(Idles.All.Select((idle, i) => (Name: $"Idle {i + 1}", Move: idle)))
            .Append((Name: "Twirl", Move: Idles.Twirl));

        // Twenty samples a second are taken, so a move of 1.5 seconds is tried from 0 to 1.45.
        // Sorting by gap before grouping makes the first of a group its deepest, so a failure
        // names one worst moment per move and part. The negated comparison catches NaN too.
        var faults =
            from named in moves
            from tick in Enumerable.Range(0, (int)(named.Move.Length * 20))
            from clearance in Clearances(skeleton, named.Move.PoseAt(tick / 20f), belly)
            where !(clearance.Gap > 0)
            orderby clearance.Gap
            group $"{named.Name} at {tick / 20f}: {clearance.Part} by {-clearance.Gap:0.000}" by (named.Name, clearance.Part) into alike
            select alike.First();

        Assert.False(faults.Any(), string.Join(Environment.NewLine, faults));
    }

    // Cloth gives a little, so a limb may press into it by about half its thickness.
    private static IEnumerable<(string Part, float Gap)> Clearances(Skeleton skeleton, Pose pose, float belly)
    {
        // Shift, Hips and Chest go back to their defaults, so those parts of the pose do not enter
        // the measurement.
        skeleton.Assume(pose with { Shift = default, Hips = default, Chest = default }, belly);
        foreach (int side in (int[])[Skeleton.Left, Skeleton.Right])
        {
            var (elbow, wrist) = (skeleton[Bone.Elbow, side].LocalPosition, skeleton[Bone.Hand, side].LocalPosition);
            yield return Clearance("elbow", elbow, 0.015f);
            yield return Clearance("forearm", (elbow + wrist) / 2, 0.013f);
            yield return Clearance("wrist", wrist, 0.008f);
            yield return Clearance("fingers", skeleton[Bone.Fingertips, side].LocalPosition, 0);

            (string, float) Clearance(string part, Vector3 point, float needed) =>
                ($"{(side == Skeleton.Left ? "left" : "right")} {part}", WomanBody.Girth.Beside(point, belly).Gap - needed);
        }
    }
}
