/*
 * Each public method receives the message that bears its own name and raises the event of the
 * matching name, so a method's name is part of the contract with the sender; without a subscriber
 * the contact is dropped.
 */
namespace Tidewake.Game.Core;

/// <summary>Turns the contact messages sent to its object (see <see cref="SceneObject.Send"/>) into events.</summary>
public sealed class TriggerEventDispatcher : Component
{
    public event Action<CapsuleCollider>? OnTriggerEnterEvent;
    public event Action<CapsuleCollider>? OnTriggerExitEvent;
    public event Action<RayHit>? OnCollisionEnterEvent;
    public event Action<RayHit>? OnCollisionExitEvent;

    public void OnTriggerEnter(CapsuleCollider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnTriggerExit(CapsuleCollider other) => OnTriggerExitEvent?.Invoke(other);

    public void OnCollisionEnter(RayHit contact) => OnCollisionEnterEvent?.Invoke(contact);

    public void OnCollisionExit(RayHit contact) => OnCollisionExitEvent?.Invoke(contact);
}
