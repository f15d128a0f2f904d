namespace Cradlewick.Game.Baby;

/// <summary>Turns the unborn baby slowly, and lets the player turn it by dragging while the information panel is open.</summary>
public sealed class EmbrionRotation : Component
{
    /// <summary>Degrees a frame.</summary>
    public required float rotationSpeed;

    /// <summary>Degrees taken off for each unit that the pointer moves to the right.</summary>
    public required float sensitivity;

    public float rotation;

    private float oldInputPos;
    private float newInputPos;
    private bool isJustTouched;

    protected override void Update()
    {
        if (BabyInfoPanel.Instance.panelIsOpen)
            FollowPointer();
        else
            Turn(rotationSpeed);
    }

    private void FollowPointer()
    {
        newInputPos = Input.PointerPosition.X;
        if (Input.WasPressed)
            isJustTouched = true;
        else
            Turn(Input.IsHeld && isJustTouched ? (oldInputPos - newInputPos) * sensitivity : rotationSpeed);

        if (Input.WasReleased)
            isJustTouched = false;
        oldInputPos = newInputPos;
    }

    // Whole turns are dropped: after a day or two of idling the angle would be too large for a float to take the step.
    private void Turn(float degrees)
    {
        rotation = (rotation + degrees) % 360;
        Transform.Rotation = Transform.Euler(0, rotation, 0);
    }
}
