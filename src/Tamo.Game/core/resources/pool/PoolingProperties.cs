/// <summary>Marks a template as one that is meant to be pooled.</summary>
public sealed class PoolingProperties : Component;
