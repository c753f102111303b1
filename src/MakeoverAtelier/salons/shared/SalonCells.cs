using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>Cells of a salon's rows: taken from the pool under a row, with their picture and the salon's selection frame.</summary>
public static class SalonCells
{
    /// <summary>
    /// Takes a cell of pool <paramref name="key"/> (made from <paramref name="path"/> when the pool is empty) under
    /// <paramref name="row"/>, shows <paramref name="picture"/> on it and <paramref name="chosenFrame"/> as its
    /// selection frame (either may be null to keep the template's); null when the cell could not be made.
    /// </summary>
    public static GameObject? Cell(string key, string path, Transform row, string? picture, string? chosenFrame)
    {
        var cell = Sys.Instance.Get(key, path, row);
        if (cell == null)
        {
            return null;
        }
        if (picture != null)
        {
            SetPicture(cell, picture);
        }
        if (chosenFrame != null && cell.transform.Find(ChildNames.CellChoose)?.gameObject.GetComponent<Image>() is { } choose)
        {
            choose.sprite = Engine.Current.Resources.LoadSprite(chosenFrame);
        }
        return cell;
    }

    /// <summary>Shows <paramref name="picture"/> on a cell's picture child (a missing picture leaves it empty).</summary>
    public static void SetPicture(GameObject cell, string? picture)
    {
        if (cell.transform.Find(ChildNames.CellShow)?.gameObject.GetComponent<Image>() is { } show)
        {
            show.sprite = picture == null ? null : Engine.Current.Resources.LoadSprite(picture);
        }
    }

    /// <summary>Adds <paramref name="onClick"/> to the cell's button, if the cell has one.</summary>
    public static void OnClick(GameObject? cell, Action onClick) => cell?.GetComponent<Button>()?.onClick.AddListener(onClick);
}
