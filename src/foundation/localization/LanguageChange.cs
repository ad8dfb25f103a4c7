/*
 * Carries the language before and after a set; they may be equal.
 */
namespace RIdezuv.Localization;

public delegate void LanguageChange(LanguageEnum old, LanguageEnum newer);
