; The Windows setup. It installs the game for the person who runs it, without an administrator's rights, into that
; person's programs folder, with an entry in the Start menu, a shortcut on the desktop and an uninstaller in
; "Apps & features". The uninstaller keeps the farm unless it is asked not to.
; An update takes the old version's place only when the game is closed, and only once the new one is whole. The
; uninstaller too changes nothing while the game is open, and takes away the entry, the shortcuts and itself only once
; every file of the game is gone, so that it can be run again when something kept one.
; scripts/publish.sh makes it: makensis -DVERSION=1.0.0 -DSOURCE=FOLDER -DREMOVE=FILE -DOUTPUT=FILE Farmobile.nsi
; SOURCE is the game as a folder, which is installed as it is, and REMOVE the lines that delete each of its files
; and folders again, with RemoveFile and RemoveFolder below.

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
!define UNINSTALL_AS_IT_WAS "Cancel stops the uninstaller and leaves Farmobile as it was."
!define GAME_IS_OPEN "Farmobile is open. Close the game, then press Retry."
!define FOLDER_IS_HELD "Farmobile's folder is in use, perhaps by a window that shows it."
!define FOLDER_IN_USE "${FOLDER_IS_HELD} Close that, then press Retry.$\n$\n${AS_IT_WAS}"
!define REMOVED_IN_PART "Farmobile could not remove $left of its files, as something still uses them:$leftNames$\n$\n\
    Close whatever uses them, or restart the computer, then uninstall Farmobile again."
!define CANNOT_PLACE "Farmobile cannot be put in $INSTDIR.$\n$\nThe setup stops, and Farmobile is as it was."

; How many of the game's files the uninstaller could not delete, and the names of the first of them.
Var left
Var leftNames
!define NAMES_SHOWN 5

; Before the first page: a parent who started the setup or the uninstaller with the game open is asked at once.
Function .onInit
    Call CloseTheGame
FunctionEnd

Function un.onInit
    Call un.TidyCopies
    Call un.CloseTheGame
FunctionEnd

; The uninstaller runs from a copy of itself in a folder ~nsuN.tmp of the temporary folder, as a program cannot delete
; itself, and that copy is left until the computer restarts; under Wine its folder stays for good. Those that earlier
; runs left go; a copy that still runs, this one among them, cannot be deleted, and stays.
Function un.TidyCopies
    FindFirst $0 $1 "$TEMP\~nsu*.tmp"
  next:
    StrCmp $1 "" done
    RMDir /r "$TEMP\$1"
    FindNext $0 $1
    Goto next
  done:
    FindClose $0
FunctionEnd

Function .onInstFailed
    RMDir /r "${STAGING}"
FunctionEnd

; CloseTheGame asks, for as long as the game is open, to close it, and stops if the parent cancels; the setup has
; it, and the uninstaller as un.CloseTheGame, whose functions' names begin so. A game that is open, of whichever
; version, holds its program file, which Windows then lets nobody else open for writing. Opening it so changes nothing
; in it.
; Stop ends with nothing changed: exit code 1 when the parent cancelled, 2 when a silent run could not go on.
!macro GAME_CHECKS PREFIX CANCEL_SAYS
    Function ${PREFIX}CloseTheGame
      again:
        IfFileExists "$INSTDIR\Farmobile.exe" 0 closed
        ClearErrors
        FileOpen $0 "$INSTDIR\Farmobile.exe" a
        IfErrors open
        FileClose $0
        Goto closed
      open:
        MessageBox MB_RETRYCANCEL|MB_ICONEXCLAMATION|MB_TOPMOST "${GAME_IS_OPEN}$\n$\n${CANCEL_SAYS}" /SD IDCANCEL \
            IDRETRY again
        Call ${PREFIX}Stop
      closed:
    FunctionEnd

    Function ${PREFIX}Stop
        SetOutPath "$TEMP"
        !if "${PREFIX}" == ""
            RMDir /r "${STAGING}"
        !endif
        SetErrorLevel 1
        IfSilent 0 +2
            SetErrorLevel 2
        Quit
    FunctionEnd
!macroend
!insertmacro GAME_CHECKS "" "${AS_IT_WAS}"
!insertmacro GAME_CHECKS "un." "${UNINSTALL_AS_IT_WAS}"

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

; RemoveFile PATH deletes one file of the game, and keeps count of each that stays; RemoveFolder PATH deletes one of
; its folders once it is empty.
!macro RemoveFile PATH
    Delete "$INSTDIR\${PATH}"
    IfFileExists "$INSTDIR\${PATH}" 0 +3
        Push "${PATH}"
        Call un.Stayed
!macroend

!macro RemoveFolder PATH
    RMDir "$INSTDIR\${PATH}"
!macroend

Function un.Stayed
    Exch $1
    IntOp $left $left + 1
    IntCmp $left ${NAMES_SHOWN} 0 0 +2
        StrCpy $leftNames "$leftNames$\n    $1"
    Pop $1
FunctionEnd

Section "un.Farmobile"
    SectionIn RO
    SetShellVarContext current
    ; The game may have been started while the first page was showing.
    Call un.CloseTheGame
    ; Only the files that the setup put there, so that nothing else is lost if someone kept their own files in it.
    SetOutPath "$TEMP"
    StrCpy $left 0
    StrCpy $leftNames ""
    !include "${REMOVE}"
    IntCmp $left 0 removed
    ; The entry in Apps & features, the shortcuts and the uninstaller stay, to finish the work once nothing holds
    ; the files, and the farm stays too.
    IntCmp $left ${NAMES_SHOWN} +2 +2
        StrCpy $leftNames "$leftNames$\n    ..."
    MessageBox MB_OK|MB_ICONSTOP "${REMOVED_IN_PART}" /SD IDOK
    SetErrorLevel 3
    Abort
  removed:
    Delete "$SMPROGRAMS\Farmobile.lnk"
    Delete "$DESKTOP\Farmobile.lnk"
    ; Started with _?=FOLDER, the uninstaller runs in place, and waits to go until the computer restarts.
    Delete /REBOOTOK "$INSTDIR\Uninstall.exe"
    RMDir /REBOOTOK "$INSTDIR"
    ; Versions before this one were one file, which unpacked itself here on its first start, as the portable game does.
    RMDir /r "$TEMP\.net\Farmobile"
    DeleteRegKey HKCU "${UNINSTALL_KEY}"
SectionEnd

; Not chosen unless the person ticks it, and never in a silent uninstall: the farm is the child's.
Section /o "un.Also delete the farm and its settings"
    RMDir /r "$LOCALAPPDATA\Farmobile"
SectionEnd
