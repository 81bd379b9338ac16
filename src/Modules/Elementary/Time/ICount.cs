namespace Elementary;

/// <summary>What a timer tells its run: whether to go on, how to advance one frame, and its events.</summary>
internal interface ICount
{
    /// <summary>Whether the count needs another frame.</summary>
    bool Continues { get; }

    void Started();

    /// <summary>At the start of the routine, after <see cref="Started"/>.</summary>
    void Begin()
    {
    }

    /// <summary>One frame: move the time and announce it.</summary>
    void Advance(float deltaTime);

    void Finished();
}
