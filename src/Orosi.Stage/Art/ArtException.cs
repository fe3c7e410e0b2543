namespace Orosi.Stage;

/// <summary>A drawing or picture that cannot be read, found or cut as asked; the message names the file.</summary>
public sealed class ArtException(string message) : Exception(message);
