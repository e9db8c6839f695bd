namespace Tamo;

/// <summary>Tells a screen how its request ended. <paramref name="args"/> is empty unless an answer could be read.</summary>
public delegate void OnNetResultDelegate(eStatusCode statusCode, object[] args);
