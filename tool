#!/usr/bin/env bash
# Builds and examines the content: ./tool --help
source "$(dirname "$0")/scripts/prepare.sh"

tool "$@"
