namespace Zentoro.Farmobile;

/// <summary>A user of the picker bar: the seeder, a pen, the pond or decorating.</summary>
public interface IConcreteChoseBox
{
    /// <summary>It has been bound, and the bar is about to open.</summary>
    void Init();

    /// <summary>The bar has come in and takes touches.</summary>
    void ShowEnd();

    /// <summary>A finger went down anywhere on the bar.</summary>
    void ChoseBoxAnyDown();

    /// <summary>That finger went up, wherever it was.</summary>
    void ChoseBoxAnyUp();

    /// <param name="obj">The cell that the finger has carried out of the bar.</param>
    void ChoseBoxLeavePanel(SceneObject obj);

    /// <param name="obj">The carried object, which has moved.</param>
    void ChoseBoxDraging(SceneObject obj);

    /// <param name="obj">The carried object, which is now the chooser's to place or get rid of.</param>
    void ChoseBoxDragEnd(SceneObject obj);

    /// <param name="obj">The cell whose press has ended.</param>
    void ChoseBoxUp(SceneObject obj);

    /// <summary>The bar is going, and nothing more will be heard from it.</summary>
    void HideChoseBox();

    void SetMoveNext(bool canMove);
}
