namespace com.quorvelgames.ui;

/// <summary>A part of a screen that the screen shows and hides along with itself.</summary>
public interface ISubUI
{
    void OnShow();

    void OnHide();
}
