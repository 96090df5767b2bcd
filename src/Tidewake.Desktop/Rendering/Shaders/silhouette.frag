vec4 shade() { return picture(uv).a * tint; }
