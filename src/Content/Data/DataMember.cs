namespace Plumwick.Content.Data;

/// <summary>
/// A property of an authored object: its name and its value. A class rather than a tuple, so that the lists and
/// queries of members share the framework's compiled code for references instead of compiling their own at start-up.
/// </summary>
internal sealed record DataMember(string Name, DataNode Node);
