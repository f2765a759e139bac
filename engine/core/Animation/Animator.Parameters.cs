namespace Mirvo.Engine;

// A parameter is addressed by its name or by the NameHash of it. Those that the controller lacks read as 0 and ignore writes.
public sealed partial class Animator
{
    public float GetFloat(int id) => Parameters[id];

    public float GetFloat(string name) => GetFloat(NameHash.Of(name));

    public void SetFloat(int id, float value) => Parameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(NameHash.Of(name), value);

    /// <summary>Moves the parameter toward a value by one time step; see <see cref="Maths.Damping"/>.</summary>
    public void SetFloat(int id, float value, float dampTime, float seconds) =>
        SetFloat(id, Maths.Lerp(GetFloat(id), value, Maths.Damping(dampTime, seconds)));

    public void SetFloat(string name, float value, float dampTime, float seconds) =>
        SetFloat(NameHash.Of(name), value, dampTime, seconds);

    public int GetInt(int id) => (int)Parameters[id];

    public int GetInt(string name) => GetInt(NameHash.Of(name));

    public void SetInt(int id, int value) => Parameters[id] = value;

    public void SetInt(string name, int value) => SetInt(NameHash.Of(name), value);

    public bool GetBool(int id) => Parameters[id] != 0f;

    public bool GetBool(string name) => GetBool(NameHash.Of(name));

    public void SetBool(int id, bool value) => Parameters[id] = value ? 1f : 0f;

    public void SetBool(string name, bool value) => SetBool(NameHash.Of(name), value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    public void SetTrigger(string name) => SetBool(name, true);
}
