namespace Cradlewick.Game.Framework;

// A builder assigns the element itself: hub.energyText = Kit.Label(...).

/// <summary>A named reference to a scene object.</summary>
public sealed class SceneObjectString : NamedReference<SceneObject>
{
    public Transform transform => Value.Transform;

    public static implicit operator SceneObjectString(SceneObject value) => new() { Value = value, m_nameOfObject = value.Name };
}

/// <summary>A named reference to a button.</summary>
public sealed class ButtonString : NamedReference<Button>
{
    public ControlEvent onClick => Value.OnClick;

    public static implicit operator ButtonString(Button value) => new() { Value = value, m_nameOfObject = value.SceneObject.Name };
}

/// <summary>A named reference to a label.</summary>
public sealed class TextString : NamedReference<Text>
{
    public string text { get => Value.Value; set => Value.Value = value; }

    public static implicit operator TextString(Text value) => new() { Value = value, m_nameOfObject = value.SceneObject.Name };
}

/// <summary>A named reference to an image.</summary>
public sealed class ImageString : NamedReference<Image>
{
    public float fillAmount { get => Value.FillAmount; set => Value.FillAmount = value; }

    public static implicit operator ImageString(Image value) => new() { Value = value, m_nameOfObject = value.SceneObject.Name };
}

/// <summary>A named reference to an animation state machine.</summary>
public sealed class AnimatorString : NamedReference<Animator>
{
    public static implicit operator AnimatorString(Animator value) => new() { Value = value, m_nameOfObject = value.SceneObject.Name };
}

/// <summary>A named reference to a slider.</summary>
public sealed class SliderString : NamedReference<Slider>
{
    public float value { get => Value.Value; set => Value.Value = value; }

    public ControlEvent<float> onValueChanged { get => Value.OnValueChanged; set => Value.OnValueChanged = value; }
}

/// <summary>A named reference to a toggle.</summary>
public sealed class ToggleString : NamedReference<Toggle>
{
    public bool isOn { get => Value.IsOn; set => Value.IsOn = value; }

    public ControlEvent<bool> onValueChanged { get => Value.OnValueChanged; set => Value.OnValueChanged = value; }
}

/// <summary>A named reference to a text input field.</summary>
public sealed class InputFieldString : NamedReference<InputField>;

/// <summary>A named reference to a script of any class.</summary>
public class MonoString : NamedReference
{
    public Component? m_value;

    public override ISceneNode? Element => m_value;

    public T? Value<T>()
        where T : Component => m_value as T;

    protected override void Load(string? root, string? ancestor) => Fill(ref m_value, root, ancestor);
}

/// <summary>A copy of a <see cref="MonoString"/>, viewed as a script of one class.</summary>
public sealed class ScriptString<T> : MonoString
    where T : Component
{
    public ScriptString(MonoString monoString) => (m_nameOfObject, m_value) = (monoString.m_nameOfObject, monoString.m_value);

    public T? Value => m_value as T;
}
