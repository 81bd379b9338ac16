using Plumwick.Engine;

namespace Plumwick.Other;

/// <summary>A marker component with no behaviour; scene objects may carry it.</summary>
public sealed class Recorder : Component;
