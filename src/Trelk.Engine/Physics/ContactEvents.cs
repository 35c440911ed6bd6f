namespace Trelk.Engine.Physics;

// These events come right after each physics step is simulated, to the running components of both sides: on the collider's
// object and on its body's object. Exits come first; a pair gets Enter in its first step and Stay in each later one.

/// <summary>Two colliders began to overlap. At least one is a trigger, and at least one has a body.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>An overlap ended, perhaps because the other collider was disabled or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Two solid colliders began to touch. At least one has a dynamic body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

/// <summary>A touch ended, perhaps because the other collider was disabled or destroyed. It has no contacts.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
