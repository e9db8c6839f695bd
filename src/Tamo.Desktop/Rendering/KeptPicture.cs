namespace Tamo.Desktop;

/// <summary>A sprite's pixels read back from the <see cref="PictureFile"/>, with what was known of it when it was made.</summary>
/// <param name="Level">The level of detail it was made at.</param>
/// <param name="Size">The drawing's own size.</param>
internal sealed record KeptPicture(int Level, Vector2 Size, Bitmap Bitmap);
