/*
 * Carries a tab's new state and its customArg to onActiveChange handlers.
 */
namespace UI;

public delegate void TabBtnEvent(bool active, string customArg);
