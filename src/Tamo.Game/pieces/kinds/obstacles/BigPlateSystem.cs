/// <summary>Marks a scene object as belonging to the big plates, which look after themselves.</summary>
public sealed class BigPlateSystem : Component;
