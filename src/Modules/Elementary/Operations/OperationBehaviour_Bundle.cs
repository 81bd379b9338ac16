namespace Elementary;

/// <summary>An operation component whose operations are property bags.</summary>
public sealed class OperationBehaviour_Bundle : OperationBehaviour<Bundle>;
