using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Composition;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Content.Levels;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.CountryballScreen;

/// <summary>What the host's screens stand on: the art, the catalogs, a camera over the meadow's land and a sky behind it.</summary>
public static class MeadowSet
{
    /// <summary>Builds the set with the camera at <paramref name="view"/>, <paramref name="halfHeight"/> units up and down, under a division's sky.</summary>
    public static (ArtLibrary Art, GameCatalogs Catalogs, Camera Camera, SceneObject Sky) Build(
        EngineRuntime runtime, Vector2 view, float halfHeight, string division)
    {
        var art = new ArtLibrary();
        var catalogs = CatalogLoader.Load(CatalogLoader.DefaultDirectory, SkinSprites.From(art),
            new CatalogTemplates(runtime, art, CatalogLoader.DefaultDirectory));
        var cameraObject = runtime.CreateObject("Camera");
        cameraObject.Transform.Position = new Vector3(view, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = halfHeight;
        var sky = runtime.CreateObject("Sky");
        sky.Transform.Position = new Vector3(view, 5);
        var background = sky.AddComponent<SpriteRenderer>();
        var texture = art.Background(division);
        background.Sprite = Sprite.Create(texture, texture.Width / (halfHeight * 2 * 16 / 9f + 0.5f));
        background.SortingLayer = SortingLayers.Background;
        LandBuilder.Build(runtime, LevelReader.Load(CatalogLoader.DefaultDirectory, LandPreviewScene.LevelName), art);
        return (art, catalogs, camera, sky);
    }
}
