namespace Cradlewick.Scenes.People;

/// <summary>The places a heroine's hands keep coming back to, and the pose every move begins and ends in.</summary>
internal static class Stances
{
    public static readonly HandPose Hanging =
        HandPose.At(new(0.222f, 0.672f, 0.03f), fingers: new(0.4f, -1, 0.1f), facing: new(-1, -0.3f, -0.2f)) with
        {
            Elbow = new(0.3f, 0, -1),
        };

    public static readonly HandPose UnderBelly = OnBody(new(0.125f, 0.765f, 0.155f), new(-0.6f, -0.6f, 0.6f), new(-0.6f, 0.2f, -0.7f));

    public static readonly HandPose AtopBelly = OnBody(new(0.065f, 0.872f, 0.19f), new(-1, -0.2f, 0.5f), new(-0.3f, -0.4f, -0.8f));

    public static readonly HandPose OnHip =
        OnBody(new(0.13f, 0.84f, -0.04f), fingers: new(0, -0.9f, 0.4f), facing: new(-1, 0, 0)) with { Elbow = new(0.8f, 0, -0.7f) };

    /// <summary>She stands turned a little aside, which shows her belly, and looks back at the player.</summary>
    public static readonly Pose Rest = new(AtopBelly, UnderBelly) { Head = new(0, -13, 3) };

    private static HandPose OnBody(Vector3 near, Vector3 fingers, Vector3 facing) =>
        HandPose.At(near, fingers, facing) with { Touch = 1, Curl = 0.1f, Elbow = new(0.9f, -0.6f, -0.3f) };
}
