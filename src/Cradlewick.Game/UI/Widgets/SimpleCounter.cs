/*
 * Sums game time frame by frame from zero and writes it with two decimals, so 3.456 shows as 3.46.
 */
namespace Cradlewick.Game.UI;

/// <summary>A stopwatch on its object's label.</summary>
public sealed class SimpleCounter : Component
{
    private Text m_text = null!;
    private float timer;

    protected override void Awake() => m_text = SceneObject.Require<Text>();

    protected override void Update()
    {
        timer += Time.DeltaTime;
        m_text.Value = $"{timer:0.00}";
    }
}
