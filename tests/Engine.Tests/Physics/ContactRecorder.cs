/*
 * Turns each contact and trigger callback into a short string that tests can compare as a list.
 * Both kinds end in the string form of Record, so they share one list in order of arrival; the
 * collision form stores its Collision2D first, so only solid contacts add to Collisions.
 */
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>Writes down every contact and trigger event its object receives, as "enter other", "stay other", "exit other".</summary>
internal sealed class ContactRecorder : Component, ICollisionHandler2D, ITriggerHandler2D
{
    public List<string> Events { get; } = [];

    public List<Collision2D> Collisions { get; } = [];

    public Action<string>? OnEvent { get; set; }

    public void OnCollisionEnter(Collision2D collision) => Record("enter", collision);

    public void OnCollisionStay(Collision2D collision) => Record("stay", collision);

    public void OnCollisionExit(Collision2D collision) => Record("exit", collision);

    public void OnTriggerEnter(Collider2D other) => Record("enter", other.SceneObject.Name);

    public void OnTriggerStay(Collider2D other) => Record("stay", other.SceneObject.Name);

    public void OnTriggerExit(Collider2D other) => Record("exit", other.SceneObject.Name);

    private void Record(string kind, Collision2D collision)
    {
        // Stored before OnEvent is raised, so a callback can read Collisions[^1] as the contact it
        // is being told of.
        Collisions.Add(collision);
        Record(kind, collision.Collider.SceneObject.Name);
    }

    private void Record(string kind, string other)
    {
        Events.Add($"{kind} {other}");
        OnEvent?.Invoke(kind);
    }
}
