namespace Quennoby.Services;

public enum GalleryPermission { Granted, Denied }

/// <param name="Path">Empty unless the picture was saved.</param>
public sealed record SavedPicture(bool Success, string Path = "", GalleryPermission Permission = GalleryPermission.Granted);
