namespace Cubefall.Engine;

public interface IContactStep
{
    /// <summary>
    /// A solid volume of this object has begun to touch another, and at least one of them is moved by a body. That
    /// body stands where they met, and stops there unless this step takes one of the two away.
    /// </summary>
    void OnContact(Volume other);
}
