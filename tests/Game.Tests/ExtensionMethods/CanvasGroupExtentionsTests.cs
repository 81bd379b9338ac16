/*
 * Checks that closing a canvas group hides it and blocks its input through the group's own three
 * values, and that opening sets them all to fully shown. Each test makes its groups in a fresh
 * headless scene.
 */
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.ExtensionMethods;

namespace Plumwick.Tests.ExtensionMethods;

public class CanvasGroupExtentionsTests
{
    private readonly HeadlessHost _host = new();

    private CanvasGroup NewGroup(float alpha, bool interactable, bool blocks)
    {
        var group = _host.Runtime.CreateObject("window").AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        group.Interactable = interactable;
        group.BlocksRaycasts = blocks;
        return group;
    }

    [Theory]
    [InlineData(0.3f, false, true)]
    [InlineData(0f, true, false)]
    [InlineData(1f, false, false)]
    public void Close_then_open_restores_a_fully_shown_group_whatever_it_was(float alpha, bool interactable, bool blocks)
    {
        // The rows start from mixed states, none of them fully shown, so an Open that merely
        // restored the earlier values would fail.
        var group = NewGroup(alpha, interactable, blocks);

        group.Close();
        Assert.Equal((0f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        group.Open();

        Assert.Equal((1f, true, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
    }

    [Fact]
    public void Closing_keeps_the_object_active_and_the_children_s_own_groups_untouched()
    {
        var group = NewGroup(1f, true, true);
        var child = _host.Runtime.CreateObject("panel", group.SceneObject).AddComponent<CanvasGroup>();
        // Half transparency differs from both the 0 that Close writes and the 1 that Open writes,
        // so any write to the child would show.
        child.Alpha = 0.5f;

        group.Close();

        Assert.True(group.SceneObject.ActiveSelf);
        Assert.True(group.Enabled);
        Assert.Equal((0.5f, true, true), (child.Alpha, child.Interactable, child.BlocksRaycasts));
    }
}
