/*
 * Checks that the hit sound follows the game's phases: bombs are heard between start and finish,
 * and only when they have a thrower. The constructor registers the sound service and the player in
 * one context, and the test then walks that context to the wanted phase and sets off a bomb by
 * hand.
 */
using System.Numerics;
using GameElements;
using Plumwick.Engine.Audio;
using Plumwick.Enums;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.Tests.Countryball;

public sealed class BombSoundTests : IDisposable
{
    /// <summary>
    /// A temporary folder for the save system the sound service requires; Dispose removes it with
    /// its contents.
    /// </summary>
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-bomb-sound-").FullName;
    private readonly BombRange _range = new();
    private readonly GameContext _context = new();
    private readonly AudioSource _hit;

    public BombSoundTests()
    {
        var sounds = _range.Runtime.CreateObject("Sounds").AddComponent<SoundList>();
        _hit = sounds.SceneObject.AddComponent<AudioSource>();
        _hit.Clip = new AudioClip("hit", 8000, new float[80]);
        // Only the hit sound matters here; the other eight slots share its source.
        sounds._backgroundMusic = sounds._enemyDeath = sounds._shoot = sounds._hit = sounds._waterFall = _hit;
        sounds._upgradeButtonSound = sounds._buyButtonSound = sounds._winSound = sounds._reloadSound = _hit;
        var settings = new SettingsSaveData(JoystickTypes.Circle, vibration: true, sound: true);
        _context.RegisterService(new SoundService(true, settings, sounds, new SaveSystem(_directory, FileNamesContainer.ForGameFiles())));
        _context.RegisterElement(new BombSoundPlayer(_range.Pools));
    }

    [Theory]
    [InlineData("before the game starts", false, "thrower", false, 0)]
    [InlineData("a thrower's bomb while playing", true, "thrower", false, 1)]
    [InlineData("a bomb without a thrower", true, null, false, 0)]
    [InlineData("after the game finished", true, "thrower", true, 0)]
    public void The_hit_sound_plays_for_bombs_with_a_thrower_from_start_to_finish(string @case, bool started, string? thrower, bool finished, int hits)
    {
        // The phases must be passed in this order. The last row starts and then finishes, so it
        // shows that listening ends.
        _context.InitGame();
        if (started)
        {
            _context.ReadyGame();
            _context.StartGame();
        }
        if (finished)
            _context.FinishGame();

        // Impact is called directly, so no flight or step is needed and the count can be read at
        // once.
        _range.Throw(new Vector2(0, 5), Vector2.Zero, thrower).Impact();

        // The case text is the failure message, naming the row that broke.
        Assert.True(hits == _hit.StartCount, @case);
    }

    public void Dispose() => Directory.Delete(_directory, recursive: true);
}
