/*
 * Covers binding, scoped lookup and the moment of injection. NeedsSound is the probe: it has one
 * required and one optional injected field, and copies the required one when it is enabled, so a
 * test can tell whether injection came first. The container tests bind and resolve directly, while
 * the template and scene tests let Instantiate and SceneInjection do the injecting.
 */
using Plumwick.Engine;
using Plumwick.Engine.Injection;

namespace Plumwick.Tests.Injection;

internal interface ISound;

internal sealed class Sound : ISound;

internal sealed class Wallet;

internal sealed class NeedsSound : Component
{
    [Inject] private ISound? _sound;
    [Inject(Optional = true)] private Wallet? _wallet;

    public ISound? SoundAtEnable { get; private set; }

    public ISound? Sound => _sound;

    public Wallet? Wallet => _wallet;

    /// <summary>
    /// Keeps what the field held at this moment; reading Sound later could not show whether it was
    /// filled before or after enabling.
    /// </summary>
    protected internal override void OnEnabled() => SoundAtEnable = _sound;
}

internal sealed class BindsSound(ISound sound) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind(sound);
}

public class DiContainerTests
{
    [Fact]
    public void A_scope_answers_from_its_parent_and_can_hide_nothing_twice()
    {
        var project = new DiContainer();
        var wallet = new Wallet();
        project.Bind(wallet);
        var scene = new DiContainer(project);
        scene.Bind<ISound>(new Sound());

        Assert.Same(wallet, scene.Resolve<Wallet>());
        // Lookup goes from scene to project only, so a binding made in the scene must not become
        // visible in the project.
        Assert.False(project.HasBinding(typeof(ISound)));
        Assert.Throws<InvalidOperationException>(() => scene.Bind<ISound>(new Sound()));
    }

    [Fact]
    public void An_instance_must_be_what_it_is_bound_as()
    {
        // The overload taking a Type leaves the mismatch to run time, where the generic form would
        // be stopped by the compiler.
        Assert.Throws<ArgumentException>(() => new DiContainer().Bind(typeof(ISound), new Wallet()));
    }

    [Fact]
    public void A_missing_binding_names_the_missing_type_and_the_object_that_asked()
    {
        var runtime = new EngineRuntime();
        var component = runtime.CreateObject("Player").AddComponent<NeedsSound>();

        var error = Assert.Throws<MissingBindingException>(() => new DiContainer().Inject(component));

        Assert.Contains("ISound", error.Message);
        Assert.Contains("NeedsSound on 'Player'", error.Message);
        Assert.Contains("_sound", error.Message);
    }

    [Fact]
    public void Instantiating_a_template_injects_every_component_before_it_is_enabled()
    {
        var runtime = new EngineRuntime();
        var template = runtime.CreateTemplate("ball");
        template.AddComponent<NeedsSound>();
        // A second component on a child shows that injection reaches below the template's root.
        runtime.CreateObject("child", template).AddComponent<NeedsSound>();
        var container = new DiContainer();
        var sound = new Sound();
        container.Bind<ISound>(sound);

        var copy = container.Instantiate(template);

        var parts = copy.GetComponentsInChildren<NeedsSound>();
        Assert.Equal(2, parts.Length);
        Assert.All(parts, p => Assert.Same(sound, p.SoundAtEnable));
        // No Wallet is bound, and the field is optional, so it stays null instead of raising
        // MissingBindingException.
        Assert.All(parts, p => Assert.Null(p.Wallet));
    }

    [Fact]
    public void A_scene_is_injected_from_its_installers_before_its_objects_are_enabled()
    {
        var runtime = new EngineRuntime();
        var project = new DiContainer();
        var wallet = new Wallet();
        project.Bind(wallet);
        // Attached before the load, since the scene's objects are created and enabled in the
        // course of LoadNow.
        var injection = SceneInjection.Attach(runtime, project);
        var sound = new Sound();
        NeedsSound? part = null;
        runtime.Scenes.Register("Game", _ =>
        {
            var context = runtime.CreateObject("SceneContext").AddComponent<SceneContext>();
            context.Installers.Add(new BindsSound(sound));
            part = runtime.CreateObject("Player").AddComponent<NeedsSound>();
        });

        runtime.Scenes.LoadNow("Game");

        // The sound comes from the scene's installer and the wallet from the project container, so
        // both scopes must have been consulted.
        Assert.Same(sound, part!.SoundAtEnable);
        Assert.Same(wallet, part.Wallet);
        Assert.Same(project, injection.CurrentScope!.Parent);
    }
}
