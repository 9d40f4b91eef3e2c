using System.Security.Cryptography;
using System.Text;
using KYV;

namespace Vardel;

/// <summary>Small helpers for hashes, numbers, objects and the screen.</summary>
public static class StaticFunctions
{
    /// <summary>The MD5 of the text's ASCII bytes, as upper-case pairs joined by "-".</summary>
    public static string Md5(string text) => BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>The SHA-1 of the text's ASCII bytes, as upper-case pairs joined by "-".</summary>
    public static string Sha1Sum2(string text) => BitConverter.ToString(SHA1.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>The SHA-256 of the text's UTF-8 bytes, in lower case.</summary>
    public static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Maps x from a..b to y0..y1, without clamping.</summary>
    public static float Linear(float x, float a, float b, float y0, float y1) =>
        a == b ? (y0 + y1) / 2 : ((x - a) * (y1 - y0) / (b - a)) + y0;

    /// <summary>Rounds toward zero to a multiple of the step.</summary>
    public static int RoundTo(int value, int step) => step == 0 ? 0 : value / step * step;

    public static bool IsInLayerMask(GameObject gameObject, LayerMask mask) => (mask.Bits & (1 << gameObject.Layer)) > 0;

    public static GameObject? GetChildObject(GameObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name);

    public static Transform[] GetAllChildObjects(Transform parent) =>
        [.. parent.GameObject.Children.Select(child => child.Transform)];

    /// <summary>The colour of a hexadecimal text with or without its "#"; white when it is none.</summary>
    public static Color GetColorFromHex(string text)
    {
        ArgumentException.ThrowIfNullOrEmpty(text);
        return Color.TryParse(text[0] == '#' ? text : "#" + text, out var color) ? color : Color.White;
    }

    public static int GetSceneIndexByName(string name) => Scenes.IndexOf(name);

    /// <summary>Whether the game runs on a device that is played by touch.</summary>
    public static bool IsTouchType() => Utils.IsMobilePlatform;

    public static bool IsPointerOverButton() => Input.IsPointerOverUi;

    public static bool IsObjectInsideCameraView(Transform target)
    {
        if (Camera.Main is not { } camera)
        {
            Log.Info("Camera.main is null");
            return false;
        }

        return camera.ViewAt(Screen.Size.X / Screen.Size.Y).ToViewport(target.Position) is { X: > 0 and < 1, Y: > 0 and < 1 };
    }

    public static void ScrollRectMoveLeft(ScrollView view, int count, float seconds, Ease ease) =>
        ScrollScrollRect(view, count, seconds, toRight: false, ease);

    public static void ScrollRectMoveRight(ScrollView view, int count, float seconds, Ease ease) =>
        ScrollScrollRect(view, count, seconds, toRight: true, ease);

    /// <summary>Glides a horizontal list on by some of its cells, even while game time is stopped.</summary>
    public static void ScrollScrollRect(ScrollView view, int count, float seconds, bool toRight, Ease ease)
    {
        if (view.Content.Widgets is [var first, var second, ..])
        {
            var step = (second.Rect.X - first.Rect.X) * (toRight ? count : -count);
            var target = Math.Clamp(view.Scrolled + step, 0, view.MaxScroll);
            Tween.To(view, view.Scrolled, target, seconds, now => view.ScrollTo(now, instantly: true)).Eased(ease).Unscaled();
        }
    }
}
