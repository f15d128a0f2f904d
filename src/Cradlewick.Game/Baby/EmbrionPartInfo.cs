namespace Cradlewick.Game.Baby;

/// <summary>The label that says how far one part of the baby has grown.</summary>
public sealed class EmbrionPartInfo : Component
{
    /// <summary>Percent, by week index.</summary>
    public required List<float> progressWeek;

    public required Text progressText;

    public void UpdateProgressText(int num) => progressText.Value = $"{progressWeek[num]}%";
}
