using Plumwick.Content.Art.Ui;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.UI;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Battle;

/// <summary>Builds the give-up button top left: a grey button with a white flag, on a canvas of its own over the battle.</summary>
public static class GiveUpButtonBuilder
{
    private const float Size = 120f;

    /// <summary>Builds the button into the scene being built.</summary>
    public static GiveUpButtonView Build(UiBuilder ui, int sortOrder = 6)
    {
        var canvas = ui.Canvas("Give up", sortOrder);
        var view = canvas.AddComponent<GiveUpButtonView>();
        var button = ui.IconButton("Grey", UiIcon.Close, "Give up button", canvas, BattleLayout.GiveUpButton, Size);
        button.SceneObject.Transform.Children[0].SceneObject.GetComponent<Image>()!.Sprite = Sprite.Create(ui.Art.Battle(BattlePicture.WhiteFlag));
        ui.OutlinedLabel("Label", button.SceneObject, BattleLayout.GiveUpButton + new System.Numerics.Vector2(0f, -82f), new System.Numerics.Vector2(200f, 40f),
            "Give up", 30f, Color.White);
        view._button = button;
        return view;
    }
}
