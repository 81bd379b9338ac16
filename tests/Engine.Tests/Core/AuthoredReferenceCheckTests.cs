/*
 * Checks when a component's authored references are verified and what the failure reports.
 * Verification happens when a template copy becomes active and when a scene is loaded, while a
 * component added directly in code is not checked. The nested components supply the cases:
 * required, optional and value fields in Wiring, and a property inherited from a generic base in
 * Sounder.
 */
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class AuthoredReferenceCheckTests
{
    private readonly EngineRuntime _runtime = new();

    /// <summary>
    /// A null expected message means the copy must succeed. The first argument only labels the case
    /// in a failed assertion.
    /// </summary>
    [Theory]
    [InlineData("everything set", true, true, null)]
    [InlineData("an optional reference left unset", true, false, null)]
    [InlineData("a required reference left unset", false, true, "Wiring on 'Turret' has no _barrel set.")]
    public void A_template_copy_fails_once_naming_component_object_and_field(string @case, bool setBarrel, bool setSight, string? expected)
    {
        var template = _runtime.CreateTemplate("Turret");
        var wiring = template.AddComponent<Wiring>();
        // The barrel object exists in all three cases, so only the assignments below decide the
        // outcome.
        var barrel = _runtime.CreateObject("Barrel", template);
        if (setBarrel)
            wiring._barrel = barrel.Transform;
        if (setSight)
            wiring._sight = barrel;

        // Record.Exception returns null when nothing is thrown, which then matches a null expected
        // message.
        var failure = Record.Exception(() => _runtime.Instantiate(template));

        Assert.Equal(expected, failure?.Message);
        Assert.True(expected is null || failure is MissingAuthoredReferenceException, @case);
    }

    [Fact]
    public void A_loaded_scene_with_a_required_reference_unset_fails_at_the_load_naming_it()
    {
        // Register only stores the builder. The object is made during LoadNow, and the exception
        // leaves through that call.
        _runtime.Scenes.Register("Range", _ => _runtime.CreateObject("Gun").AddComponent<Wiring>());

        var failure = Assert.Throws<MissingAuthoredReferenceException>(() => _runtime.Scenes.LoadNow("Range"));

        Assert.Equal((typeof(Wiring), "Gun", "_barrel"), (failure.ComponentType, failure.ObjectName, failure.Field));
    }

    [Fact]
    public void An_inactive_copy_finished_by_its_installer_passes_and_one_left_unfinished_fails_when_switched_on()
    {
        var template = _runtime.CreateTemplate("Turret");
        template.AddComponent<Wiring>();
        // An inactive copy is not checked yet, which gives an installer time to fill in references
        // that the template lacks.
        var finished = _runtime.Instantiate(template, activate: false);
        var unfinished = _runtime.Instantiate(template, activate: false);

        // The reference must be set before SetActive, since activation runs the check.
        finished.GetComponent<Wiring>()!._barrel = finished.Transform;
        finished.SetActive(true);
        var failure = Assert.Throws<MissingAuthoredReferenceException>(() => unfinished.SetActive(true));

        Assert.Equal("Wiring on 'Turret' has no _barrel set.", failure.Message);
    }

    [Fact]
    public void A_component_added_in_code_is_left_to_its_caller()
    {
        // The same call inside a scene builder is checked when the load ends; here no load or copy
        // is involved, so the field may stay null.
        var wiring = _runtime.CreateObject("Bench").AddComponent<Wiring>();

        Assert.Null(wiring._barrel);
    }

    [Fact]
    public void An_authored_property_of_a_generic_base_is_checked_under_its_own_name()
    {
        var template = _runtime.CreateTemplate("Horn");
        template.AddComponent<Sounder>();

        var failure = Assert.Throws<MissingAuthoredReferenceException>(() => _runtime.Instantiate(template));

        Assert.Equal("Sounder on 'Horn' has no Part set.", failure.Message);
    }

    private abstract class PartHolder<T> : Component
        where T : Component
    {
        /// <summary>
        /// The attribute sits on the property's private backing field in the base class. Reflection
        /// on the derived type does not return such a field, so the check has to look through the
        /// base types, and it must report Part instead of the field's own name.
        /// </summary>
        [field: Authored] public T Part { get; set; } = null!;
    }

    private sealed class Sounder : PartHolder<Transform2D>;

    private sealed class Transform2D : Component;

    private sealed class Wiring : Component
    {
        /// <summary>
        /// Nullability decides what is required: this field is not nullable and must be set, while
        /// _sight is nullable and may stay empty. _rounds is a value type, so zero passes.
        /// </summary>
        [Authored] public Transform _barrel = null!;
        [Authored] public SceneObject? _sight;
        [Authored] public int _rounds;
    }
}
