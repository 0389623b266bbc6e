; The Windows setup. It installs the game for the person who runs it, without an administrator's rights, into that
; person's programs folder, with an entry in the Start menu, a shortcut on the desktop and an uninstaller in
; "Apps & features". The uninstaller keeps the farm unless it is asked not to.
; An update takes the old version's place only when the game is closed, and only once the new one is whole.
; scripts/publish.sh makes it: makensis -DVERSION=1.0.0 -DSOURCE=FOLDER -DREMOVE=FILE -DOUTPUT=FILE Farmobile.nsi
; SOURCE is the game as a folder, which is installed as it is, and REMOVE the lines that delete each of its files
; and folders again.

; A 64-bit setup for a 64-bit game, which also runs where Wine has no 32-bit part.
Target amd64-unicode
; zlib packs it in a fifth of the time that LZMA takes, for a setup a fifth larger.
SetCompressor zlib
RequestExecutionLevel user
ManifestDPIAware true

!include "MUI2.nsh"
!include "FileFunc.nsh"

!define UNINSTALL_KEY "Software\Microsoft\Windows\CurrentVersion\Uninstall\Farmobile"
!define MAKER "Zentoro"

Name "Farmobile"
OutFile "${OUTPUT}"
; A family gets no choice of folder: the user's own programs folder needs no rights, and the uninstaller then knows
; exactly what is there.
InstallDir "$LOCALAPPDATA\Programs\Farmobile"
BrandingText "Farmobile ${VERSION}"
ShowInstDetails nevershow
ShowUninstDetails nevershow
; A file that cannot be written stops the setup, which then leaves the old version as it was: never half of each.
AllowSkipFiles off

VIProductVersion "${VERSION}.0"
VIAddVersionKey "ProductName" "Farmobile"
VIAddVersionKey "ProductVersion" "${VERSION}"
VIAddVersionKey "FileVersion" "${VERSION}"
VIAddVersionKey "FileDescription" "Installs Farmobile, a farm game for children of three to six"
VIAddVersionKey "CompanyName" "${MAKER}"
VIAddVersionKey "LegalCopyright" "© 2026 ${MAKER}"
VIAddVersionKey "OriginalFilename" "Farmobile-Setup-${VERSION}.exe"

!define MUI_ICON "Farmobile.ico"
!define MUI_UNICON "Farmobile.ico"
!define MUI_FINISHPAGE_RUN "$INSTDIR\Farmobile.exe"
!define MUI_FINISHPAGE_RUN_TEXT "Play Farmobile now"
!define MUI_COMPONENTSPAGE_NODESC

!insertmacro MUI_PAGE_INSTFILES
!insertmacro MUI_PAGE_FINISH
!insertmacro MUI_UNPAGE_COMPONENTS
!insertmacro MUI_UNPAGE_INSTFILES
!insertmacro MUI_LANGUAGE "English"

; The new version is put together beside the old one, and takes its place whole.
!define STAGING "$INSTDIR.new"
!define REPLACED "$INSTDIR.old"
!define AS_IT_WAS "Cancel stops the setup and leaves Farmobile as it was."
!define GAME_IS_OPEN "Farmobile is open. Close the game, then press Retry.$\n$\n${AS_IT_WAS}"
!define FOLDER_IS_HELD "Farmobile's folder is in use, perhaps by a window that shows it."
!define FOLDER_IN_USE "${FOLDER_IS_HELD} Close that, then press Retry.$\n$\n${AS_IT_WAS}"
!define CANNOT_PLACE "Farmobile cannot be put in $INSTDIR.$\n$\nThe setup stops, and Farmobile is as it was."

; Before the first page: a parent who started the setup with the game open is asked at once.
Function .onInit
    Call CloseTheGame
FunctionEnd

Function .onInstFailed
    RMDir /r "${STAGING}"
FunctionEnd

; A game that is open, of whichever version, holds its program file, which Windows then lets nobody else open for
; writing. Opening it so changes nothing in it.
Function CloseTheGame
  again:
    IfFileExists "$INSTDIR\Farmobile.exe" 0 closed
    ClearErrors
    FileOpen $0 "$INSTDIR\Farmobile.exe" a
    IfErrors open
    FileClose $0
    Goto closed
  open:
    MessageBox MB_RETRYCANCEL|MB_ICONEXCLAMATION|MB_TOPMOST "${GAME_IS_OPEN}" /SD IDCANCEL IDRETRY again
    Call Stop
  closed:
FunctionEnd

; Ends the setup with nothing changed: exit code 1 when the parent cancelled, 2 when a silent setup could not go on.
Function Stop
    SetOutPath "$TEMP"
    RMDir /r "${STAGING}"
    SetErrorLevel 1
    IfSilent 0 +2
        SetErrorLevel 2
    Quit
FunctionEnd

; The old version's folder moves aside, which Windows refuses while anything runs from it, and the new one takes its
; name. Should that fail, the old one gets its name back.
Function PutInPlace
  again:
    RMDir /r "${REPLACED}"
    IfFileExists "$INSTDIR\*.*" 0 empty
    Call CloseTheGame
    ClearErrors
    Rename "$INSTDIR" "${REPLACED}"
    IfErrors 0 empty
    MessageBox MB_RETRYCANCEL|MB_ICONEXCLAMATION|MB_TOPMOST "${FOLDER_IN_USE}" /SD IDCANCEL IDRETRY again
    Call Stop
  empty:
    ClearErrors
    Rename "${STAGING}" "$INSTDIR"
    IfErrors 0 placed
    Rename "${REPLACED}" "$INSTDIR"
    MessageBox MB_OK|MB_ICONSTOP "${CANNOT_PLACE}" /SD IDOK
    Call Stop
  placed:
    RMDir /r "${REPLACED}"
FunctionEnd

Section
    SetShellVarContext current
    RMDir /r "${STAGING}"
    SetOutPath "${STAGING}"
    File /r "${SOURCE}\*"
    WriteUninstaller "${STAGING}\Uninstall.exe"
    ; The setup's working folder is one that it does not move.
    SetOutPath "$TEMP"
    Call PutInPlace
    ; The shortcuts start the game in its own folder.
    SetOutPath "$INSTDIR"
    CreateShortcut "$SMPROGRAMS\Farmobile.lnk" "$INSTDIR\Farmobile.exe" "" "$INSTDIR\Farmobile.exe" 0
    CreateShortcut "$DESKTOP\Farmobile.lnk" "$INSTDIR\Farmobile.exe" "" "$INSTDIR\Farmobile.exe" 0

    WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayName" "Farmobile"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayVersion" "${VERSION}"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayIcon" "$INSTDIR\Farmobile.exe,0"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "Publisher" "${MAKER}"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "InstallLocation" "$INSTDIR"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "UninstallString" '"$INSTDIR\Uninstall.exe"'
    WriteRegStr HKCU "${UNINSTALL_KEY}" "QuietUninstallString" '"$INSTDIR\Uninstall.exe" /S'
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoModify" 1
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoRepair" 1
    ${GetSize} "$INSTDIR" "/S=0K" $0 $1 $2
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "EstimatedSize" $0
SectionEnd

Section "un.Farmobile"
    SectionIn RO
    SetShellVarContext current
    Delete "$SMPROGRAMS\Farmobile.lnk"
    Delete "$DESKTOP\Farmobile.lnk"
    ; Only the files that the setup put there, so that nothing else is lost if someone kept their own files in it.
    SetOutPath "$TEMP"
    !include "${REMOVE}"
    Delete "$INSTDIR\Uninstall.exe"
    RMDir "$INSTDIR"
    ; Versions before this one were one file, which unpacked itself here on its first start, as the portable game does.
    RMDir /r "$TEMP\.net\Farmobile"
    DeleteRegKey HKCU "${UNINSTALL_KEY}"
SectionEnd

; Not chosen unless the person ticks it, and never in a silent uninstall: the farm is the child's.
Section /o "un.Also delete the farm and its settings"
    RMDir /r "$LOCALAPPDATA\Farmobile"
SectionEnd
