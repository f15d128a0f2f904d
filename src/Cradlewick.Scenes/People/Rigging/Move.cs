using Cradlewick.Scenes.Modelling;

namespace Cradlewick.Scenes.People;

/// <summary>A piece of acting: a pose for every second of its length. It belongs to no figure until it is made a clip.</summary>
internal sealed record Move(float Length, Func<float, Pose> PoseAt)
{
    private (PropKind Kind, float From, float Until)[] Props { get; init; } = [];

    /// <summary>Eases from pose to pose, reaching each at its second. The first is at 0.</summary>
    public static Move Through(params (float Time, Pose Pose)[] keys) => new(keys[^1].Time, time =>
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        return Pose.Lerp(keys[next - 1].Pose, keys[next].Pose, Blend.Step(keys[next - 1].Time, keys[next].Time, time));
    });

    /// <summary>
    /// Lays a running motion over the keys between two moments, fading it in and out. It is given the seconds since it began.
    /// </summary>
    public Move With(float from, float until, Func<Pose, float, Pose> motion) => this with
    {
        PoseAt = time =>
        {
            var pose = PoseAt(time);
            float share = Blend.Step(from, from + 0.4f, time) * Blend.Step(until, until - 0.4f, time);
            return share > 0 ? Pose.Lerp(pose, motion(pose, time - from), share) : pose;
        },
    };

    /// <summary>Shows a prop between two moments.</summary>
    public Move Holding(PropKind kind, float from, float until) => this with { Props = [.. Props, (kind, from, until)] };

    public Clip For(Puppet puppet) => new MoveClip(this, puppet);

    private sealed class MoveClip(Move move, Puppet puppet) : Clip(move.Length, loops: false)
    {
        public override void Sample(float time, float weight)
        {
            puppet.Target = weight < 1 ? Pose.Lerp(puppet.Target, move.PoseAt(time), weight) : move.PoseAt(time);
            puppet.Holding = PropKind.None;
            foreach (var (kind, from, until) in move.Props)
                puppet.Holding |= time >= from && time < until ? kind : PropKind.None;
        }
    }
}
