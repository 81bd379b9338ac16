/*
 * Holds three ways of building a condition group, in plain code, as an asset and as a scene
 * component, to the same evaluation rules. Group builds the requested form from conditions made by
 * Recording, which write their names into the asked list when evaluated. A test then compares both
 * the group's answer and that list, so a condition evaluated needlessly or out of order fails it.
 * xUnit creates a new instance of the class for each case, so the host, the list and the entity
 * start fresh.
 */
using Modules.Entities.Scripts;
using Modules.Entities.Scripts.Conditions;
using Plumwick.Engine;

namespace Plumwick.Tests.Entities;

public class EntityConditionTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> asked = [];
    private readonly Entity entity = new([]);

    public enum Form
    {
        Code,
        Asset,
        Component,
    }

    // Each row: the form, the mode, the answers of the conditions in order, the group's answer, the conditions asked.
    public static TheoryData<Form, int, bool[], bool, string> Groups()
    {
        // Eight rows for each of the three forms give 24 cases. An empty group answers true for
        // And and false for Or, the neutral value of each operator.
        var rows = new TheoryData<Form, int, bool[], bool, string>();
        foreach (var form in Enum.GetValues<Form>())
        {
            rows.Add(form, And, [], true, "");
            rows.Add(form, Or, [], false, "");
            rows.Add(form, And, [true, true], true, "c0 c1");
            // c0 is true, so And goes on; c1 is false and settles the answer, so c2 must not
            // appear in the journal.
            rows.Add(form, And, [true, false, true], false, "c0 c1");
            rows.Add(form, And, [false, true], false, "c0");
            rows.Add(form, Or, [false, false], false, "c0 c1");
            rows.Add(form, Or, [false, true, false], true, "c0 c1");
            rows.Add(form, Or, [true, false], true, "c0");
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_group_stops_at_the_deciding_condition(Form form, int mode, bool[] answers, bool expected, string expectedAsked)
    {
        var conditions = answers.Select((answer, i) => Recording($"c{i}", answer)).ToArray();

        var group = Group(form, mode, conditions);

        Assert.Equal(expected, group.IsTrue(entity));
        Assert.Equal(expectedAsked, string.Join(" ", asked));
    }

    [Theory]
    [InlineData(Form.Code)]
    [InlineData(Form.Asset)]
    [InlineData(Form.Component)]
    public void An_undefined_mode_names_its_number(Form form)
    {
        // The number 2 lies just past And (0) and Or (1). Casting an int to an enum is unchecked
        // in C#, so the bad mode gets into the group and only evaluation can reject it.
        var group = Group(form, 2, [Recording("c0", true)]);

        // Group is called outside the lambda, so building with a bad mode must succeed.
        // Assert.Throws also demands exactly Exception; a derived type would fail.
        var thrown = Assert.Throws<Exception>(() => group.IsTrue(entity));

        Assert.Equal("Mode is undefined 2", thrown.Message);
        // The mode has to be rejected before the conditions are touched, even though c0 is there
        // to ask.
        Assert.Empty(asked);
    }

    [Fact]
    public void An_or_of_and_groups_reads_the_entity()
    {
        // The entity holds one string and no int, so isArmed is true and hasHealth is false.
        // armedAndAlive is therefore false and armedOnly true, which makes the first OR true and
        // the second false.
        entity.Add("armed");
        var isArmed = new EntityConditon(e => e.TryGet<string>(out _));
        var hasHealth = new EntityConditon(e => e.TryGet<int>(out _));
        var armedAndAlive = new EntityConditonGroup(EntityConditonGroup.Mode.AND, isArmed, hasHealth);
        var armedOnly = new EntityConditonGroup(EntityConditonGroup.Mode.AND, isArmed);

        Assert.True(new EntityConditonGroup(EntityConditonGroup.Mode.OR, armedAndAlive, armedOnly).IsTrue(entity));
        Assert.False(new EntityConditonGroup(EntityConditonGroup.Mode.OR, armedAndAlive).IsTrue(entity));
    }

    [Fact]
    public void A_component_group_asks_its_component_conditions_before_its_assets_and_keeps_the_list_it_was_created_with()
    {
        var sceneObject = host.Runtime.CreateObject("group");
        // The group takes its conditions when its object becomes active, so the object stays
        // inactive until the mode and both lists are set.
        sceneObject.SetActive(false);
        var group = sceneObject.AddComponent<VessaEntityConditionGroup>();
        group.mode = VessaEntityConditionGroup.Mode.AND;
        group.scriptableConditions = [new RecordingAsset("asset", true, asked)];
        group.kelmConditions = [Component("component", true)];
        sceneObject.SetActive(true);
        // Emptying the field after activation shows that the group works from what it took
        // earlier; reading the field on each call would leave only "asset" in the journal.
        group.kelmConditions = [];

        Assert.True(group.IsTrue(entity));
        Assert.Equal("component asset", string.Join(" ", asked));
    }

    [Fact]
    public void An_empty_slot_and_a_group_never_created_are_reported()
    {
        // c0 answers true so that the AND has to go on to the empty slot at index 1; a false would
        // settle the answer first.
        var withGap = new EntityConditonGroup(EntityConditonGroup.Mode.AND, Recording("c0", true), null);
        var inactive = host.Runtime.CreateObject("asleep");
        inactive.SetActive(false);
        // This object is never activated, so the group has not taken its conditions and evaluating
        // it must throw, naming the object.
        var uncreated = inactive.AddComponent<VessaEntityConditionGroup>();

        Assert.Contains("Condition 1", Assert.Throws<InvalidOperationException>(() => withGap.IsTrue(entity)).Message);
        Assert.Contains("'asleep'", Assert.Throws<InvalidOperationException>(() => uncreated.IsTrue(entity)).Message);
    }

    /// <summary>
    /// Group casts these numbers to the Mode enum of each form, so all three enums must keep AND at
    /// 0 and OR at 1.
    /// </summary>
    private const int And = 0;
    private const int Or = 1;

    private IEntityCondition Recording(string name, bool answer) => new EntityConditon(_ =>
    {
        asked.Add(name);
        return answer;
    });

    private IEntityCondition Group(Form form, int mode, IEntityCondition[] conditions)
    {
        switch (form)
        {
            case Form.Code:
                return new EntityConditonGroup((EntityConditonGroup.Mode)mode, conditions);
            case Form.Asset:
                return new ScriptableEntityConditionGroup { mode = (ScriptableEntityConditionGroup.Mode)mode, conditions = conditions };
            default:
                var group = host.Runtime.CreateObject("group");
                group.SetActive(false);
                var component = group.AddComponent<VessaEntityConditionGroup>();
                component.mode = (VessaEntityConditionGroup.Mode)mode;
                // Here c is a condition, so the overload that wraps it unchanged is chosen. Each
                // name is journaled once, by the inner condition, as in the other two forms.
                component.kelmConditions = [.. conditions.Select((c, i) => Component($"c{i}", c))];
                group.SetActive(true);
                return component;
        }
    }

    private RecordingComponent Component(string name, bool answer) => Component(name, Recording(name, answer));

    private RecordingComponent Component(string name, IEntityCondition inner)
    {
        var component = host.Runtime.CreateObject(name).AddComponent<RecordingComponent>();
        // The host creates the component, so the condition can only be handed over afterwards, and
        // it must be set before the first IsTrue call.
        component.Inner = inner;
        return component;
    }

    private sealed class RecordingComponent : VessaEntityCondition
    {
        public IEntityCondition Inner { get; set; } = null!;

        public override bool IsTrue(IEntity entity) => Inner.IsTrue(entity);
    }

    private sealed class RecordingAsset(string name, bool answer, List<string> asked) : ScriptableEntityCondition
    {
        public override bool IsTrue(IEntity entity)
        {
            asked.Add(name);
            return answer;
        }
    }
}
