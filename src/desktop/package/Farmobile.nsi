; The Windows setup. It installs the game for the person who runs it, without an administrator's rights, into that
; person's programs folder, with an entry in the Start menu, a shortcut on the desktop and an uninstaller in
; "Apps & features". The uninstaller keeps the farm unless it is asked not to.
; scripts/publish.sh makes it: makensis -DVERSION=1.0.0 -DSOURCE=FOLDER -DOUTPUT=FILE Farmobile.nsi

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

Section
    SetShellVarContext current
    SetOutPath "$INSTDIR"
    File "${SOURCE}\Farmobile.exe"
    WriteUninstaller "$INSTDIR\Uninstall.exe"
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
    Delete "$INSTDIR\Farmobile.exe"
    Delete "$INSTDIR\Uninstall.exe"
    RMDir "$INSTDIR"
    ; The game unpacks itself here on its first start.
    RMDir /r "$TEMP\.net\Farmobile"
    DeleteRegKey HKCU "${UNINSTALL_KEY}"
SectionEnd

; Not chosen unless the person ticks it, and never in a silent uninstall: the farm is the child's.
Section /o "un.Also delete the farm and its settings"
    RMDir /r "$LOCALAPPDATA\Farmobile"
SectionEnd
